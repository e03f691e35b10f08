using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.Views;

/// <summary>A fixed point of a window where the message of an item gained floats up.</summary>
public sealed class WalkerView_NewItemMessagePlace : Behaviour
{
    public GameObject message_Place = null!;

    public void ShowMessage(ItemKinds item, int count) => ItemChangeMessage.ShowAtPlace(message_Place, new ItemCount(item, count));
}
