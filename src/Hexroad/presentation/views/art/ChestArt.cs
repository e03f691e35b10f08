using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views.Art;

/// <summary>The chests on the map: wood and iron for items, blue and gold with a seal for recipes.</summary>
public static class ChestArt
{
    public static readonly int Pixels = 112;

    static readonly Dictionary<Chest_Kinds, Action<ArtPen>> Table = new()
    {
        [Chest_Kinds.Recipe] = p =>
        {
            GlyphsGoods.Chest(p, new Color(60, 84, 150), Palette.Gold);
            GlyphsGoods.Scroll(p.Sub(62, 4, 30));
        },
        [Chest_Kinds.Item] = p => GlyphsGoods.Chest(p, new Color(150, 96, 50), Palette.SteelDark),
    };

    public static bool Has(Chest_Kinds kind) => Table.ContainsKey(kind);

    /// <summary>The chest of a kind; a chest of no kind shows the item chest.</summary>
    public static Sprite Get(Engine engine, Chest_Kinds kind)
    {
        if (!Table.ContainsKey(kind))
            kind = Chest_Kinds.Item;
        return ArtCache.Get(engine, "chest", (int)kind, 0, Table[kind], static d => ArtCache.Icon(Pixels, d), Pixels, ArtStyle.ChestSize);
    }
}
