using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Items;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>A good's picture: its own when the table gives one, else what it teaches or gives.</summary>
public static class ProgressShop_Pictures
{
    public static Sprite? Of(Engine engine, Progress_Shop_Good good) =>
        good.descr.GetImage() ?? good.matter switch
        {
            Shop_Good_Matter_Recipe r => ItemsCommands.S(r.item).descr.sprite,
            Shop_Good_Matter_ParBonus b => MarkArt.Par(engine, b.par),
            Shop_Good_Matter_StartItem { items.Count: > 0 } s => ItemsCommands.S(s.items[0].item).descr.sprite,
            _ => null,
        };
}
