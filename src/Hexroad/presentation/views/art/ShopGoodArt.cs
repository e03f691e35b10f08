/*
 * Builds each shop picture by layering glyphs: the table maps a good to a painter, and three
 * shared layouts (Recipe, Bonus, StartItem) place its parts. Get checks Has and passes Picture to
 * ArtCache.Deferred as the painting step, with the good as the cache key. A new good needs only a
 * table entry, usually a call to one of the layouts.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using G = Hexroad.Player.Shop.Progress_Shop_Good_Kinds;
using I = Hexroad.Player.Items.ItemKinds;
using Hexroad.Player.Items;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.Views.Art;

/// <summary>The progress shop's goods: a recipe is its item on a scroll, a parameter bonus the
/// parameter with a plus, a start item the item by a backpack.</summary>
public static class ShopGoodArt
{
    public const int Pixels = 128;
    public const float Size = 1f;

    static readonly Dictionary<G, Action<ArtPen>> Table = new()
    {
        [G.Recipe_Axe] = p => Recipe(p, I.Axe),
        [G.Recipe_ShieldSteel] = p => Recipe(p, I.Shield_Steel),
        [G.Recipe_Bow] = p => Recipe(p, I.Bow),
        [G.Recipe_CrossBow] = p => Recipe(p, I.Crossbow),
        [G.Recipe_PotionAttack] = p => Recipe(p, I.Potion_Attack_0),
        [G.Recipe_PotionDefence] = p => Recipe(p, I.Potion_Defence_0),
        [G.Recipe_Compass] = p => Recipe(p, I.Compass),
        [G.Recipe_Key] = p => Recipe(p, I.Key),
        [G.BonusPar_Defence] = p => Bonus(p, q => GlyphsArms.Shield(q, Palette.Steel, Palette.SteelDark, true)),
        [G.BonusPar_Health] = p => Bonus(p, q => GlyphsSigns.Heart(q, new Color(220, 50, 56))),
        [G.StartItem_FoodHealth] = p => StartItem(p, q => ItemIcons.DrawInto(q, I.Food_Health)),
        [G.StartItem_Reburns] = p => StartItem(p, q => ItemIcons.DrawInto(q, I.Reburn)),
        [G.StartItem_WarriorSet] = p => StartItem(p, q =>
        {
            // Two overlapping boxes of 80 inside the item's own area, the shield to the upper
            // right and the dagger to the lower left. The dagger is drawn second, so it lies on
            // top.
            ItemIcons.DrawInto(q.Sub(20, 0, 80), I.Shield_Wooden);
            ItemIcons.DrawInto(q.Sub(0, 20, 80), I.Dagger);
        }),
    };

    public static bool Has(G kind) => Table.ContainsKey(kind);

    /// <summary>A good's picture, painted when first shown; unknown goods have none.</summary>
    public static Sprite? Get(Engine engine, G kind) =>
        Has(kind) ? ArtCache.Deferred(engine, "shop good", (int)kind, 0, kind, static k => Picture(k), Pixels, Size) : null;

    /// <summary>
    /// Throws for a good without a table entry, which is why Get asks Has first.
    /// </summary>
    public static PixelImage Picture(G kind) => ArtCache.Icon(Pixels, Table[kind]);

    static void Recipe(ArtPen p, I item)
    {
        // The scroll goes first as the backdrop; the item's box then covers its lower right, from
        // 36 to 98.
        GlyphsGoods.Scroll(p.Sub(0, 8, 84));
        ItemIcons.DrawInto(p.Sub(36, 36, 62), item);
    }

    static void Bonus(ArtPen p, Action<ArtPen> par)
    {
        // Taking the parameter as a painter lets one layout serve any glyph, whatever colours it
        // needs.
        par(p.Sub(0, 6, 80));
        GlyphsSigns.Plus(p.Sub(58, 58, 40), Palette.Good);
    }

    static void StartItem(ArtPen p, Action<ArtPen> item)
    {
        GlyphsArms.Backpack(p.Sub(0, 0, 62));
        item(p.Sub(28, 28, 72));
    }
}
