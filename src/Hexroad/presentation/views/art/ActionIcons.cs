/*
 * Paints the round action markers, each put together from a Family: a name, a colour group for the
 * rim and a pen routine for the glyph. Picture makes a new canvas on each call, lays down the
 * medallion from the outside in, runs the family's routine inside it and then dulls the result for
 * two of the states. The static fields hold the families, and Families gathers them for callers
 * that go through the lot. No painted picture is kept here, so callers hold on to what they get.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The action markers on the cells round the current walker: a medallion whose rim tells the kind
/// of action (green to move, gold to use, red to attack) with a picture of the action inside. Out of
/// energy it goes grey with an empty bolt; not available, grey with a slash.
/// </summary>
public static class ActionIcons
{
    /// <summary>
    /// Side of the square canvas in pixels. ArtAssets divides it by the world size to get the
    /// sprite's scale, so a change here alters the sharpness and not the size on the map.
    /// </summary>
    public static readonly int Pixels = 96;

    /// <summary>
    /// Picture paints Use through its default case, so a value added here comes out gold until it
    /// gets a case of its own.
    /// </summary>
    public enum Rims { Move, Use, Attack }

    /// <summary>One icon family: the name of its slots in the icon holder, its rim and its picture.</summary>
    public readonly record struct Family(string Name, Rims Rim, Action<ArtPen> Draw);

    /// <summary>
    /// The families must stand above Families: static fields are set in the order they are written,
    /// so one declared below it would go into the list as an empty Family with a null Draw.
    /// </summary>
    public static readonly Family Go = new("Go", Rims.Move, p => GlyphsSigns.Footprints(p, Palette.Parchment));
    public static readonly Family RemoveFog = new("RemoveFog", Rims.Move, p => GlyphsGoods.Eye(p, Tone.Sky));
    public static readonly Family CollectItem = new("CollectItem", Rims.Move, p => GlyphsSigns.Hand(p, Tone.Skin));
    public static readonly Family RestoreBuilding = new("RestoreBuilding", Rims.Use, GlyphsArms.Hammer);
    /// <summary>
    /// The name follows the spelling of the holder's S_OpenBuildnig slots. It also goes into the
    /// sprite's name, so it has to differ from the other families' names.
    /// </summary>
    public static readonly Family OpenBuilding = new("OpenBuildnig", Rims.Use, GlyphsSigns.Door);
    public static readonly Family RemovePollution = new("RemovePollution", Rims.Use, GlyphsSigns.Broom);
    public static readonly Family OpenQuest = new("OpenQuest", Rims.Use, p => GlyphsSigns.Exclamation(p, Palette.Gold));
    public static readonly Family OpenChest = new("OpenChest", Rims.Use, p => GlyphsGoods.Chest(p, new Color(150, 96, 50), Palette.SteelDark));
    public static readonly Family AttackMelee = new("Attack_Melee", Rims.Attack, GlyphsArms.Sword);
    public static readonly Family AttackRange = new("Attack_Range", Rims.Attack, GlyphsArms.Bow);
    public static readonly Family TakeAward = new("TakeAward", Rims.Attack, p => GlyphsGoods.Sack(p, new Color(150, 112, 66)));
    public static readonly Family LongRangeShot = new("LongRangeShot", Rims.Attack, p => { GlyphsArms.Arrow(p, 14, 86, 78, 22); GlyphsArms.Arrow(p, 30, 92, 88, 36); });
    /// <summary>
    /// Glyphs of two parts are painted back to front: the swirl first over the whole glyph area,
    /// then the sword in a smaller square from 16 to 84 on both axes.
    /// </summary>
    public static readonly Family Whirlwind = new("Melee_Attack_Melee_WirlwindOfSwords", Rims.Attack, p => { GlyphsSigns.Swirl(p, Tone.Sky); GlyphsArms.Sword(p.Sub(16, 16, 68)); });
    public static readonly Family KnifeFromTheDark = new("State_KnifeFromTheDark", Rims.Attack, p => { GlyphsSigns.Moon(p, new Color(120, 110, 170)); GlyphsArms.Dagger(p.Sub(24, 24, 70)); });
    public static readonly Family CallAirship = new("CallAirship", Rims.Use, GlyphsSigns.Airship);
    public static readonly Family Stealth = new("Stealth", Rims.Use, p => GlyphsSigns.Hood(p, new Color(80, 70, 110)));
    public static readonly Family Contrattack = new("Contrattack", Rims.Use, p => { GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, true); GlyphsSigns.ArrowRight(p.Sub(44, 44, 50), Palette.Bad); });
    public static readonly Family BlindDefense = new("BlindDefense", Rims.Use, p => { GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, false); GlyphsSigns.Moon(p.Sub(46, 46, 46), Palette.GoldLight); });
    public static readonly Family AimedShot = new("AimedShot", Rims.Attack, p => GlyphsSigns.Crosshair(p, Tone.Blood));
    public static readonly Family Pathfinder = new("Pathfinder", Rims.Use, GlyphsGoods.Compass);
    public static readonly Family ProtectionFromShackles = new("ProtectionFromShackles", Rims.Use, p => GlyphsSigns.Chain(p, Palette.Steel, true));
    public static readonly Family Zinger = new("Zinger", Rims.Use, p => GlyphsSigns.Bee(p));
    public static readonly Family Repair = new("Repair", Rims.Use, p => GlyphsSigns.Wrench(p));
    public static readonly Family Hunter = new("Hunter", Rims.Use, p => GlyphsSigns.Paw(p, new Color(150, 100, 60)));
    public static readonly Family ProtectionFromPoison = new("ProtectionFromPoison", Rims.Use, p => { GlyphsSigns.Drop(p, Tone.Poison); GlyphsArms.Shield(p.Sub(46, 46, 48), Palette.Steel, Palette.SteelDark, true); });
    public static readonly Family Collector = new("Collector", Rims.Use, p => { GlyphsGoods.Sack(p, new Color(150, 112, 66)); GlyphsSigns.Plus(p.Sub(56, 56, 40), Palette.Good); });
    public static readonly Family ArtShelling = new("ArtShelling", Rims.Attack, p => GlyphsSigns.Cannonball(p));
    public static readonly Family Healer = new("Healer", Rims.Use, p => { GlyphsSigns.Heart(p, new Color(220, 50, 56)); GlyphsSigns.Plus(p.Sub(30, 26, 40), Color.White); });

    /// <summary>Every family, in the order of the icon holder's slots.</summary>
    public static readonly IReadOnlyList<Family> Families =
    [
        Go, RemoveFog, OpenQuest, CollectItem, RestoreBuilding, OpenBuilding, RemovePollution, OpenChest, AttackMelee, AttackRange,
        TakeAward, LongRangeShot, Whirlwind, KnifeFromTheDark, CallAirship, Stealth, Contrattack, BlindDefense, AimedShot, Pathfinder,
        ProtectionFromShackles, Zinger, Repair, Hunter, ProtectionFromPoison, Collector, ArtShelling, Healer,
    ];

    /// <summary>The marker of a family in one of the three shown states.</summary>
    public static PixelImage Picture(Family family, Action_Show_States state)
    {
        var p = new ArtPen(Pixels, Pixels);
        // The two ends of the rim's gradient, which runs from high at (20, 10) to low at (80, 90).
        var (high, low) = family.Rim switch
        {
            Rims.Move => (new Color(170, 226, 120), Palette.GoodDark),
            Rims.Attack => (new Color(250, 130, 100), Palette.BadDark),
            _ => (Palette.GoldLight, Palette.GoldDark),
        };
        // The discs go from large to small, each hiding the middle of the one before: radius 44 to
        // 41 stays as the outer edge, 41 to 33 as the coloured rim and 33 to 31 as the inner edge.
        // In another order the larger ones would cover the smaller.
        p.Flat(p.Circle(50, 50, 44), Palette.Edge);
        p.Flat(p.Circle(50, 50, 41), Paint.Linear(p.P(20, 10), high, p.P(80, 90), low));
        p.Flat(p.Circle(50, 50, 33), Palette.Edge);
        p.Flat(p.Circle(50, 50, 31), Paint.Radial(p.P(42, 40), p.L(40), Palette.Leather, Palette.LeatherDark));
        // 19 + 62 = 81, so the glyph gets the square from 19 to 81, centred on 50 and as wide as
        // the inner disc of radius 31. A routine that paints into the corners of that square runs
        // over the rim.
        family.Draw(p.Sub(19, 19, 62));
        p.Shine(36, 30, 16, 0.18f);
        // IsActive, like any value not tested here, enters neither branch and keeps its full
        // colours.
        if (state == Action_Show_States.IsNoEnergy)
        {
            // The fade comes before the bolt and the bar, so that these two keep their own colours
            // on the dulled medallion.
            p.Fade(0.8f, 0.25f);
            GlyphsSigns.Bolt(p.Sub(58, 56, 40), new Color(120, 130, 150));
            // The bolt's square runs from (58, 56) to (98, 96), and this bar cuts across it almost
            // from corner to corner.
            p.Bar(60, 92, 94, 58, 3, Palette.Bad);
        }
        else if (state == Action_Show_States.IsNotAv)
        {
            // Here too the fade comes first, so the slash stays red. It runs from (24, 76) to (76,
            // 24), right through the centre.
            p.Fade(1f, 0.45f);
            p.Bar(24, 76, 76, 24, 6, Palette.Bad);
        }
        return p.Finish(0.6f);
    }
}
