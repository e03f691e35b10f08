/*
 * Maps item kinds and item types to drawing routines and turns them into square images. Picture
 * and TypePicture hand the chosen routine to ArtCache.Icon, which supplies the pen, while DrawInto
 * runs it on a pen the caller already holds. The two tables are filled once and are not changed
 * here. Has and HasType are the checks to make before asking for a picture, since a missing entry
 * makes the lookup throw.
 */
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.Views.Art;

/// <summary>The item pictures: on a map cell, in the bag, the book and the market.</summary>
public static class ItemIcons
{
    /// <summary>
    /// Side of the square image. Glyphs are placed in the pen's 100-unit box, so another value
    /// changes the resolution and not the layout.
    /// </summary>
    public static readonly int Pixels = 128;

    /// <summary>
    /// The flask entries read these colours when a potion is drawn, not when the table is built.
    /// </summary>
    static readonly Color PotionHealth = new(214, 44, 52);
    static readonly Color PotionAttack = new(246, 140, 36);
    static readonly Color PotionDefence = new(150, 170, 196);
    static readonly Color PotionEnergy = new(56, 132, 240);

    /// <summary>
    /// Routines that need nothing but a pen are stored directly; those that take colours or flags
    /// are wrapped in a lambda that fixes them. Berries appears both ways because it has a
    /// one-argument overload too. A kind left out here has no picture: Has returns false and
    /// DrawInto draws nothing.
    /// </summary>
    static readonly Dictionary<ItemKinds, Action<ArtPen>> Table = new()
    {
        [ItemKinds.Dagger] = GlyphsArms.Dagger,
        [ItemKinds.Axe] = GlyphsArms.Axe,
        [ItemKinds.Sword] = GlyphsArms.Sword,
        [ItemKinds.Bow] = GlyphsArms.Bow,
        [ItemKinds.Shield_Wooden] = p => GlyphsArms.Shield(p, new Color(170, 112, 60), new Color(120, 78, 40), false),
        [ItemKinds.Shield_Steel] = p => GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, true),
        [ItemKinds.Mace] = GlyphsArms.Mace,
        [ItemKinds.Crossbow] = GlyphsArms.Crossbow,
        [ItemKinds.Club] = GlyphsArms.Club,
        [ItemKinds.Hammer] = GlyphsArms.Hammer,
        [ItemKinds.Steel] = p => GlyphsGoods.Ingot(p, Palette.Steel),
        [ItemKinds.Woods] = GlyphsGoods.Logs,
        [ItemKinds.Gold_Coin] = GlyphsGoods.Coins,
        [ItemKinds.Sapphire] = p => GlyphsGoods.Gem(p, new Color(48, 96, 220)),
        [ItemKinds.Rope] = GlyphsGoods.Rope,
        [ItemKinds.Stone] = GlyphsGoods.Stone,
        [ItemKinds.Bottle] = GlyphsGoods.Bottle,
        [ItemKinds.Cloth] = GlyphsGoods.Cloth,
        [ItemKinds.Gold] = p => GlyphsGoods.Ingot(p, Palette.Gold),
        [ItemKinds.CaterpillarEyeFalse] = p => GlyphsGoods.Eye(p, new Color(200, 60, 160)),
        [ItemKinds.CaterpillarPaste] = p => GlyphsGoods.Jar(p, new Color(150, 200, 60)),
        [ItemKinds.Fish] = GlyphsGoods.Fish,
        [ItemKinds.Honey] = GlyphsGoods.HoneyPot,
        // The foods are the berries their names say: lingonberry, blueberry, sea buckthorn and grapes.
        [ItemKinds.Food_Health] = p => GlyphsGoods.Berries(p, new Color(206, 30, 44)),
        [ItemKinds.Food_Attack] = GlyphsGoods.Berries,
        [ItemKinds.Food_Defence] = GlyphsGoods.SeaBuckthorn,
        [ItemKinds.Food_Energy] = p => GlyphsGoods.Grapes(p, new Color(128, 60, 150)),
        [ItemKinds.Potion_Health_0] = p => GlyphsGoods.Flask(p, PotionHealth, Color.Clear),
        [ItemKinds.Potion_Attack_0] = p => GlyphsGoods.Flask(p, PotionAttack, Color.Clear),
        [ItemKinds.Potion_Defence_0] = p => GlyphsGoods.Flask(p, PotionDefence, Color.Clear),
        [ItemKinds.Potion_Energy_0] = p => GlyphsGoods.Flask(p, PotionEnergy, Color.Clear),
        [ItemKinds.Reburn] = GlyphsGoods.PowerStone,
        [ItemKinds.BarrelOfWater] = GlyphsGoods.Barrel,
        [ItemKinds.Boots] = GlyphsArms.Boots,
        [ItemKinds.Helmet] = GlyphsArms.Helmet,
        [ItemKinds.NecklaceOfLuck] = GlyphsGoods.Amulet,
        [ItemKinds.Gloves] = GlyphsArms.Gloves,
        [ItemKinds.RingOfContrattack] = GlyphsGoods.Ring,
        [ItemKinds.Compass] = GlyphsGoods.Compass,
        [ItemKinds.FireCape] = p => GlyphsArms.Cape(p, new Color(214, 76, 36)),
        [ItemKinds.Backpack] = GlyphsArms.Backpack,
        [ItemKinds.Key] = GlyphsGoods.Key,
    };

    /// <summary>The tab pictures of the item types; None is the tab of all items.</summary>
    static readonly Dictionary<ItemTypes, Action<ArtPen>> Types = new()
    {
        [ItemTypes.Weapon] = GlyphsArms.Sword,
        [ItemTypes.Food] = p => GlyphsGoods.Berries(p, new Color(206, 30, 44)),
        [ItemTypes.Artifact] = GlyphsGoods.Amulet,
        [ItemTypes.Material] = p => GlyphsGoods.Ingot(p, Palette.Steel),
        [ItemTypes.None] = GlyphsArms.Backpack,
    };

    /// <summary>
    /// Check this before TypePicture, which does not test the type itself.
    /// </summary>
    public static bool HasType(ItemTypes type) => Types.ContainsKey(type);

    /// <summary>A type's tab picture: bright when its tab is chosen, faded otherwise.</summary>
    public static PixelImage TypePicture(ItemTypes type, bool active) => ArtCache.Icon(Pixels, p =>
    {
        // The lookup runs while the icon is being painted, so an absent type throws
        // KeyNotFoundException from inside the drawing callback. Fade comes after the glyph
        // because it has to act on what is already drawn.
        Types[type](p);
        if (!active)
            p.Fade(0.7f, 0.35f);
    });

    public static bool Has(ItemKinds kind) => Table.ContainsKey(kind);

    /// <summary>
    /// Here the lookup happens before Icon is called, so an absent kind throws KeyNotFoundException
    /// without any painting started.
    /// </summary>
    public static PixelImage Picture(ItemKinds kind) => ArtCache.Icon(Pixels, Table[kind]);

    /// <summary>The routine that draws the kind into a pen's box, for pictures that show an item inside them.</summary>
    public static void DrawInto(ArtPen pen, ItemKinds kind)
    {
        // An absent kind leaves the pen's canvas as the caller had it, so a composite picture
        // simply lacks the item instead of failing.
        if (Table.TryGetValue(kind, out var draw))
            draw(pen);
    }
}
