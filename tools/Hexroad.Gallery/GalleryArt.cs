/*
 * Gathers the game's pictures into titled families that ArtSheets lays out and captures page by
 * page. Families is an iterator, so each family's pictures are fetched only when the consumer asks
 * for the next one. Most groups walk an enum and keep the values whose art class reports a
 * picture, so a newly drawn kind turns up without an edit here. Sized works out widths from the
 * map's scale, while some groups use fixed widths instead. Several families append their own
 * entries again at another size, which makes the order of additions matter.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using static Hexroad.Gallery.ArtSheets;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Player.Shop;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Gallery;

/// <summary>The families of map pictures the art sheets show, each at its size on the map and larger.</summary>
static class GalleryArt
{
    /// <summary>
    /// Only the width is worked out; ArtSheets derives the height from the sprite's proportions.
    /// </summary>
    static float OnMap(Sprite s) => s.WorldSize.X * ArtStyle.ScreenPixelsPerUnit;

    /// <summary>
    /// Zoom multiplies the map width: a picture 100 units wide on the map becomes 160 at 1.6.
    /// </summary>
    static Entry Sized(string label, Sprite s, float zoom) => new(label, s, zoom * OnMap(s));

    public static IEnumerable<Family> Families(Engine engine)
    {
        // One entry per surface and variant. The Has filter is what lets the result of Get be
        // taken as non-null, here and in the similar queries below.
        yield return new("Surfaces", Enum.GetValues<SurfaceKinds>().Where(SurfaceArt.Has)
            .SelectMany(g => Enumerable.Range(0, SurfaceArt.Variants).Select(v => Sized(g + " " + v, SurfaceArt.Get(engine, g, v)!, 1))).ToList());
        var actions = new List<Entry>();
        // State is the outer loop, so all the active markers come first, then each remaining state
        // as its own run.
        foreach (var state in new[] { Action_Show_States.IsActive, Action_Show_States.IsNoEnergy, Action_Show_States.IsNotAv })
            foreach (var f in ActionIcons.Families)
            {
                var s = ArtAssets.ActionIcon(f, state);
                // The longest prefix has to be stripped first: taking "Attack_" out of
                // "Melee_Attack_Melee_X" would leave "Melee_Melee_X", which the longer pattern no
                // longer matches. Inactive markers are labelled by state alone and stay at map
                // size.
                actions.Add(Sized(state == Action_Show_States.IsActive ? f.Name.Replace("Melee_Attack_Melee_", "").Replace("Attack_", "").Replace("State_", "") : state.ToString(), s, state == Action_Show_States.IsActive ? 1.6f : 1));
            }
        yield return new("Action markers (x1.6; states x1)", actions);

        yield return new("Effect clouds", CloudArt.Kinds.Select(k => Sized(k.ToString(), CloudArt.Get(engine, k), 1)).Append(Sized("raised", CloudArt.Raised(engine), 1)).ToList());

        // These grounds serve as the Under picture, drawn beneath an entry at that entry's zoom,
        // to show how it reads on the map.
        var field = SurfaceArt.Get(engine, SurfaceKinds.Field, 0);
        var forest = SurfaceArt.Get(engine, SurfaceKinds.Forest, 1);
        var contents = new List<Entry>();
        // Each building appears in every state, so a building needs a picture for all of them.
        foreach (var b in Enum.GetValues<BuildingKinds>().Where(BuildingArt.Has))
            foreach (var st in Enum.GetValues<BuildingStates>())
                contents.Add(Sized(b + " " + st, BuildingArt.Get(engine, b, st)!, 1) with { Under = field });
        foreach (var d in Enum.GetValues<Den_Kinds>().Where(DenArt.Has))
            contents.Add(Sized("Den " + d, ArtAssets.Den(d), 1) with { Under = forest });
        // The value 6 gets a label of its own; the rest use their enum name.
        foreach (var d in Enum.GetValues<Dungeon_Kinds>().Where(DungeonArt.Has))
            contents.Add(Sized(((int)d == 6 ? "OgrsDivorce" : d.ToString()), ArtAssets.Dungeon(d), 1) with { Under = field });
        yield return new("Buildings, dens, dungeons", contents);

        var small = new List<Entry>();
        foreach (var c in Enum.GetValues<Chest_Kinds>().Where(ChestArt.Has))
            small.Add(Sized("Chest " + c, ChestArt.Get(engine, c), 1) with { Under = field });
        small.Add(Sized("Quest", MarkArt.Quest(engine), 1) with { Under = field });
        small.Add(Sized("Loot", MarkArt.Loot(engine), 1) with { Under = field });
        small.Add(Sized("Trap pit", TrapArt.Pit(engine), 1) with { Under = field });
        // The doors have no ground beneath them, unlike the entries around them.
        small.Add(Sized("door L", TrapArt.Door(engine, true), 1));
        small.Add(Sized("door R", TrapArt.Door(engine, false), 1));
        foreach (var k in Enum.GetValues<PollutionKinds>().Where(PollutionArt.Has))
            small.Add(Sized(k.ToString(), ArtAssets.Pollution(k), 1) with { Under = field });
        // The hero takes the place of the ground, so cocoons here and the state mark further down
        // are drawn over a walker.
        var hero = ArtAssets.WalkerImage(Walker_Kinds.Player_Male_1);
        foreach (var k in Enum.GetValues<PollutionKinds>().Where(PollutionArt.HasCocoon))
            small.Add(Sized("cocoon " + k, PollutionArt.Cocoon(engine, k)!, 1) with { Under = hero });
        foreach (var f in Enum.GetValues<FrameArt.Frames>())
            small.Add(Sized("frame " + f, FrameArt.Get(engine, f), 1) with { Under = field });
        // Cards are 70 layout units wide whatever their world size, so they do not show map scale.
        foreach (var c in Enum.GetValues<DungeonArt.Cards>())
            small.Add(new("card " + c, ArtAssets.Card(c), 70));
        yield return new("Chests, marks, pollutions, frames", small);

        var marks = new List<Entry>();
        foreach (var k in new[] { Walker_Pars_Kinds.Health, Walker_Pars_Kinds.Energy, Walker_Pars_Kinds.Attack, Walker_Pars_Kinds.Defence, Walker_Pars_Kinds.Duration })
            marks.Add(Sized(k.ToString(), MarkArt.Par(engine, k), 1));
        marks.Add(Sized("Ranged", MarkArt.Par(engine, Walker_Pars_Kinds.Attack, true), 1));
        marks.Add(Sized("up", MarkArt.Effect(engine, true), 1));
        marks.Add(Sized("down", MarkArt.Effect(engine, false), 1));
        marks.Add(Sized("state", MarkArt.State(engine), 1) with { Under = hero });
        marks.Add(Sized("energy", MarkArt.EnergyPip(engine), 1));
        marks.Add(Sized("gain", MarkArt.Money(engine, true), 1));
        marks.Add(Sized("loss", MarkArt.Money(engine, false), 1));
        marks.Add(new("plate", MarkArt.Plate(engine), 40));
        marks.Add(new("message", MarkArt.MessageBackground(engine, true), 60));
        marks.Add(new("message", MarkArt.MessageBackground(engine, false), 60));
        // Repeats the first eight marks at three times the width: five parameters, Ranged, up and
        // down. A mark inserted before those changes which ones are enlarged. ToList finishes
        // reading the list before AddRange grows it.
        marks.AddRange(marks.Take(8).Select(e => e with { Width = e.Width * 3 }).ToList());
        yield return new("Parameter and state marks", marks);

        var perks = Enum.GetValues<Perks_Kinds>().Where(PerkArt.Has).Select(k => new Entry(k.ToString().Replace("Player_", ""), PerkArt.Get(engine, k)!, 112)).ToList();
        // None is added before the copy below, so it also appears at both sizes.
        perks.Add(new("None", PerkArt.None(engine), 112));
        // `with` makes new entries, so the 112-wide ones stay as they are and the 46-wide set
        // follows them.
        perks.AddRange(perks.Select(e => e with { Width = 46 }).ToList());
        yield return new("Perks (window x112, bar x46)", perks);
        yield return new("Progress shop goods", Enum.GetValues<Progress_Shop_Good_Kinds>().Where(ShopGoodArt.Has)
            .Select(k => new Entry(k.ToString(), ShopGoodArt.Get(engine, k)!, 100)).ToList());
        // Every emotion is requested for each character that has a portrait, so a character with
        // art must cover them all.
        yield return new("Portraits", Enum.GetValues<Hexroad.Missions.Scenario.Char_Kinds>().Where(PortraitArt.Has)
            .SelectMany(k => Enum.GetValues<Hexroad.Missions.Scenario.Char_Emotion_Kinds>().Select(m => new Entry(k + " " + m, PortraitArt.Get(engine, k, m)!, 100))).ToList());

        // Kept as a list because three passes below use it: map size, double size and icons.
        var kinds = Enum.GetValues<Walker_Kinds>().Where(WalkerArt.Has).ToList();
        static string Short(Walker_Kinds k) => k.ToString().Replace("Enemy_", "").Replace("Player_", "");
        var walkers = kinds.Select(k => Sized(Short(k), ArtAssets.WalkerImage(k), 1)).ToList();
        // The skull goes in between the first and second passes, so it is shown once, at map size.
        walkers.Add(Sized("Skull", ArtAssets.Skull(), 1));
        walkers.AddRange(kinds.Select(k => Sized(Short(k) + " x2", ArtAssets.WalkerImage(k), 2)));
        walkers.AddRange(kinds.Select(k => new Entry(Short(k), ArtAssets.WalkerIcon(k), 60)));
        yield return new("Walkers", walkers);
        // Sprites and names are paired by index below, which holds only while both queries use the
        // same enum and the same filter. Change one and the other must follow.
        var items = Enum.GetValues<ItemKinds>().Where(ItemIcons.Has).Select(k => ArtAssets.Item(k)).ToList();
        var names = Enum.GetValues<ItemKinds>().Where(ItemIcons.Has).Select(k => k.ToString()).ToList();
        yield return new("Items on the map", items.Select((s, i) => new Entry(names[i], s, OnMap(s))).ToList());
        var bag = items.Select((s, i) => new Entry(names[i], s, 2 * OnMap(s))).ToList();
        // Each type gives two tabs with the same label, the `on` picture first and the other after
        // it.
        foreach (var t in Enum.GetValues<ItemTypes>().Where(ItemIcons.HasType))
            foreach (bool on in new[] { true, false })
                bag.Add(Sized("tab " + t, ArtAssets.ItemType(t, on), 1.4f));
        yield return new("Items in the bag (x2), type tabs", bag);
    }
}
