using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The action markers on the cells round the current walker: a medallion whose rim tells the kind
/// of action (green to move, gold to use, red to attack) with a picture of the action inside. Out of
/// energy it goes grey with an empty bolt; not available, grey with a slash.
/// </summary>
public static class ActionIcons
{
    public static readonly int Pixels = 96;

    enum Rims { Move, Use, Attack }

    readonly record struct Family(string Name, Rims Rim, Action<ArtPen> Draw)
    {
        public string Key { get; } = "action." + Name;
    }

    static readonly Family Go = new("Go", Rims.Move, p => GlyphsSigns.Footprints(p, Palette.Parchment));
    static readonly Family RemoveFog = new("RemoveFog", Rims.Move, p => GlyphsGoods.Eye(p, Tone.Sky));
    static readonly Family CollectItem = new("CollectItem", Rims.Move, p => GlyphsSigns.Hand(p, Tone.Skin));
    static readonly Family RestoreBuilding = new("RestoreBuilding", Rims.Use, GlyphsArms.Hammer);
    static readonly Family OpenBuilding = new("OpenBuildnig", Rims.Use, GlyphsSigns.Door);
    static readonly Family RemovePollution = new("RemovePollution", Rims.Use, GlyphsSigns.Broom);
    static readonly Family OpenQuest = new("OpenQuest", Rims.Use, p => GlyphsSigns.Exclamation(p, Palette.Gold));
    static readonly Family OpenChest = new("OpenChest", Rims.Use, p => GlyphsGoods.Chest(p, new Color(150, 96, 50), Palette.SteelDark));
    static readonly Family AttackMelee = new("Attack_Melee", Rims.Attack, GlyphsArms.Sword);
    static readonly Family AttackRange = new("Attack_Range", Rims.Attack, GlyphsArms.Bow);
    static readonly Family TakeAward = new("TakeAward", Rims.Attack, p => GlyphsGoods.Sack(p, new Color(150, 112, 66)));
    static readonly Family LongRangeShot = new("LongRangeShot", Rims.Attack, p => { GlyphsArms.Arrow(p, 14, 86, 78, 22); GlyphsArms.Arrow(p, 30, 92, 88, 36); });
    static readonly Family Whirlwind = new("Melee_Attack_Melee_WirlwindOfSwords", Rims.Attack, p => { GlyphsSigns.Swirl(p, Tone.Sky); GlyphsArms.Sword(p.Sub(16, 16, 68)); });
    static readonly Family KnifeFromTheDark = new("State_KnifeFromTheDark", Rims.Attack, p => { GlyphsSigns.Moon(p, new Color(120, 110, 170)); GlyphsArms.Dagger(p.Sub(24, 24, 70)); });
    static readonly Family CallAirship = new("CallAirship", Rims.Use, GlyphsSigns.Airship);
    static readonly Family Stealth = new("Stealth", Rims.Use, p => GlyphsSigns.Hood(p, new Color(80, 70, 110)));
    static readonly Family Contrattack = new("Contrattack", Rims.Use, p => { GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, true); GlyphsSigns.ArrowRight(p.Sub(44, 44, 50), Palette.Bad); });
    static readonly Family BlindDefense = new("BlindDefense", Rims.Use, p => { GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, false); GlyphsSigns.Moon(p.Sub(46, 46, 46), Palette.GoldLight); });
    static readonly Family AimedShot = new("AimedShot", Rims.Attack, p => GlyphsSigns.Crosshair(p, Tone.Blood));
    static readonly Family Pathfinder = new("Pathfinder", Rims.Use, GlyphsGoods.Compass);
    static readonly Family ProtectionFromShackles = new("ProtectionFromShackles", Rims.Use, p => GlyphsSigns.Chain(p, Palette.Steel, true));
    static readonly Family Zinger = new("Zinger", Rims.Use, p => GlyphsSigns.Bee(p));
    static readonly Family Repair = new("Repair", Rims.Use, p => GlyphsSigns.Wrench(p));
    static readonly Family Hunter = new("Hunter", Rims.Use, p => GlyphsSigns.Paw(p, new Color(150, 100, 60)));
    static readonly Family ProtectionFromPoison = new("ProtectionFromPoison", Rims.Use, p => { GlyphsSigns.Drop(p, Tone.Poison); GlyphsArms.Shield(p.Sub(46, 46, 48), Palette.Steel, Palette.SteelDark, true); });
    static readonly Family Collector = new("Collector", Rims.Use, p => { GlyphsGoods.Sack(p, new Color(150, 112, 66)); GlyphsSigns.Plus(p.Sub(56, 56, 40), Palette.Good); });
    static readonly Family ArtShelling = new("ArtShelling", Rims.Attack, p => GlyphsSigns.Cannonball(p));
    static readonly Family Healer = new("Healer", Rims.Use, p => { GlyphsSigns.Heart(p, new Color(220, 50, 56)); GlyphsSigns.Plus(p.Sub(30, 26, 40), Color.White); });

    /// <summary>Every kind the menu can show and the picture it shows; kinds share pictures as their rules do.</summary>
    static readonly Dictionary<WalkerAction_Kinds, Family> Table = new()
    {
        [WalkerAction_Kinds.Go] = Go,
        [WalkerAction_Kinds.TalkNPC] = Go,
        [WalkerAction_Kinds.GoToFog] = Go,
        [WalkerAction_Kinds.RemoveFog] = RemoveFog,
        [WalkerAction_Kinds.CollectItem] = CollectItem,
        [WalkerAction_Kinds.RestoreBuilding] = RestoreBuilding,
        [WalkerAction_Kinds.OpenBuildnig] = OpenBuilding,
        [WalkerAction_Kinds.RemovePollution] = RemovePollution,
        [WalkerAction_Kinds.FreeFromCocoon] = RemovePollution,
        [WalkerAction_Kinds.OpenQuest] = OpenQuest,
        [WalkerAction_Kinds.OpenChest] = OpenChest,
        [WalkerAction_Kinds.OpenDungeon] = RemoveFog,
        [WalkerAction_Kinds.Attack_Melee] = AttackMelee,
        [WalkerAction_Kinds.Attack_Range] = AttackRange,
        [WalkerAction_Kinds.TakeAward] = TakeAward,
        [WalkerAction_Kinds.Attack_LongRangeShot] = LongRangeShot,
        [WalkerAction_Kinds.Attack_Melee_WirlwindOfSwords] = Whirlwind,
        [WalkerAction_Kinds.State_KnifeFromTheDark] = KnifeFromTheDark,
        [WalkerAction_Kinds.CallAirship] = CallAirship,
        [WalkerAction_Kinds.State_Stealth] = Stealth,
        [WalkerAction_Kinds.State_Contrattack] = Contrattack,
        [WalkerAction_Kinds.State_BlindDefense] = BlindDefense,
        [WalkerAction_Kinds.Attack_AimedShot] = AimedShot,
        [WalkerAction_Kinds.Heal] = Healer,
        [WalkerAction_Kinds.Pathfinder] = Pathfinder,
        [WalkerAction_Kinds.ProtectionFromShackles] = ProtectionFromShackles,
        [WalkerAction_Kinds.ProtectionFromPoison] = ProtectionFromPoison,
        [WalkerAction_Kinds.State_Zinger] = Zinger,
        [WalkerAction_Kinds.Repair] = Repair,
        [WalkerAction_Kinds.Collector] = Collector,
        [WalkerAction_Kinds.Attack_Art_Shelling] = ArtShelling,
        [WalkerAction_Kinds.Hunter] = Hunter,
    };

    public static bool Has(WalkerAction_Kinds kind) => Table.ContainsKey(kind);

    /// <summary>The marker of a kind in a state; the None state, None and the walker's own cell have none.</summary>
    public static Sprite? Get(Engine engine, WalkerAction_Kinds kind, Action_Show_States state)
    {
        if (state == Action_Show_States.None || !Table.TryGetValue(kind, out var family))
            return null;
        return ArtCache.Get(engine, family.Key, (int)state, 0, (family, state), static s => Draw(s.family, s.state), Pixels, ArtStyle.ActionSize);
    }

    static PixelImage Draw(Family family, Action_Show_States state)
    {
        var p = new ArtPen(Pixels, Pixels);
        var (high, low) = family.Rim switch
        {
            Rims.Move => (new Color(170, 226, 120), Palette.GoodDark),
            Rims.Attack => (new Color(250, 130, 100), Palette.BadDark),
            _ => (Palette.GoldLight, Palette.GoldDark),
        };
        p.Flat(p.Circle(50, 50, 44), Palette.Edge);
        p.Flat(p.Circle(50, 50, 41), Paint.Linear(p.P(20, 10), high, p.P(80, 90), low));
        p.Flat(p.Circle(50, 50, 33), Palette.Edge);
        p.Flat(p.Circle(50, 50, 31), Paint.Radial(p.P(42, 40), p.L(40), Palette.Leather, Palette.LeatherDark));
        family.Draw(p.Sub(19, 19, 62));
        p.Shine(36, 30, 16, 0.18f);
        if (state == Action_Show_States.IsNoEnergy)
        {
            p.Fade(0.8f, 0.25f);
            GlyphsSigns.Bolt(p.Sub(58, 56, 40), new Color(120, 130, 150));
            p.Bar(60, 92, 94, 58, 3, Palette.Bad);
        }
        else if (state == Action_Show_States.IsNotAv)
        {
            p.Fade(1f, 0.45f);
            p.Bar(24, 76, 76, 24, 6, Palette.Bad);
        }
        return p.Finish(0.6f);
    }
}
