using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>A price is marked with the gold's own picture, the one the bag and the map show for it.</summary>
public static class GoldMark
{
    // Taken at the redraw: the cell templates are made before the catalogue is.
    public static void Set(UIImage? image)
    {
        if (image != null && ItemsManager.I?.itemsDict != null)
            image.Sprite = ItemsCommands.S(ItemKinds.Gold_Coin).descr.sprite;
    }
}
