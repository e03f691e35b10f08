/*
 * Lists the map's pictures as entries that can fetch their sprite on demand, and can paint the
 * whole list at once. All walks the art enums, keeps the kinds the art classes say they have, and
 * adds by hand the pictures that belong to no enum. Each entry's delegate goes either to ArtAssets
 * or to the art class itself. DrawAll runs through All and forces each sprite to paint.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Player.Shop;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Every picture of the map, by family and name: for drawing them all ahead of play and for
/// the gallery.</summary>
public static class ArtCatalogue
{
    /// <summary>
    /// Making an entry only stores the delegate; the sprite is fetched or made when Get is called.
    /// Name is a label put together in All, not the name the sprite itself carries.
    /// </summary>
    public readonly record struct Picture(string Family, string Name, Func<Sprite> Get);

    /// <summary>
    /// An iterator: nothing runs until the caller loops over it, and each new loop builds the
    /// entries afresh. The delegates keep hold of the engine where they need it.
    /// </summary>
    public static IEnumerable<Picture> All(Engine e)
    {
        // The filter matters beyond tidiness: the result of SurfaceArt.Get is nullable and the !
        // below only quiets the compiler, so a null would make DrawAll fail when it reads Image.
        foreach (var k in Enum.GetValues<SurfaceKinds>().Where(SurfaceArt.Has))
            for (int v = 0; v < SurfaceArt.Variants; v++)
            {
                // A for loop has one v for all its turns, so a delegate holding v itself would
                // find SurfaceArt.Variants in it once the loop was over. This copy is new on each
                // turn; foreach variables are so already.
                int variant = v;
                yield return new("surface", $"{k} {v}", () => SurfaceArt.Get(e, k, variant)!);
            }
        foreach (var k in Enum.GetValues<ItemKinds>().Where(ItemIcons.Has))
            yield return new("item", k.ToString(), () => ArtAssets.Item(k));
        foreach (var t in Enum.GetValues<ItemTypes>().Where(ItemIcons.HasType))
            foreach (bool on in new[] { true, false })
                yield return new("item type", $"{t} {(on ? "on" : "off")}", () => ArtAssets.ItemType(t, on));
        // The state is the outer loop, so all the active markers come first. 28 families in three
        // states give 84 entries.
        foreach (var state in new[] { Action_Show_States.IsActive, Action_Show_States.IsNoEnergy, Action_Show_States.IsNotAv })
            foreach (var f in ActionIcons.Families)
                yield return new("action", $"{f.Name} {state}", () => ArtAssets.ActionIcon(f, state));
        foreach (var k in CloudArt.Kinds)
            yield return new("cloud", k.ToString(), () => CloudArt.Get(e, k));
        yield return new("cloud", "raised", () => CloudArt.Raised(e));
        foreach (var k in Enum.GetValues<Walker_Kinds>().Where(WalkerArt.Has))
        {
            yield return new("walker", k.ToString(), () => ArtAssets.WalkerImage(k));
            yield return new("walker icon", k.ToString(), () => ArtAssets.WalkerIcon(k));
        }
        yield return new("walker", "skull", () => ArtAssets.Skull());
        foreach (var k in CharArt.OwnFigures)
            yield return new("char", k.ToString(), () => CharArt.Get(e, k)!);
        yield return new("char", "cloud", () => CharArt.Cloud(e));
        // Has is asked about the kind only, and each of its states is then listed, so the art of a
        // kind must cover all BuildingStates.
        foreach (var k in Enum.GetValues<BuildingKinds>().Where(BuildingArt.Has))
            foreach (var s in Enum.GetValues<BuildingStates>())
                yield return new("building", $"{k} {s}", () => BuildingArt.Get(e, k, s)!);
        foreach (var k in Enum.GetValues<Den_Kinds>().Where(DenArt.Has))
            yield return new("den", k.ToString(), () => ArtAssets.Den(k));
        // The label is the enum's number and not its word, so a dungeon cannot be looked up here
        // by its kind's name.
        foreach (var k in Enum.GetValues<Dungeon_Kinds>().Where(DungeonArt.Has))
            yield return new("dungeon", ((int)k).ToString(), () => ArtAssets.Dungeon(k));
        // There is no Has test here, nor for the frames further down: a member added to either
        // enum is listed at once and needs its picture.
        foreach (var c in Enum.GetValues<DungeonArt.Cards>())
            yield return new("card", c.ToString(), () => ArtAssets.Card(c));
        foreach (var k in Enum.GetValues<Chest_Kinds>().Where(ChestArt.Has))
            yield return new("chest", k.ToString(), () => ChestArt.Get(e, k));
        foreach (var k in Enum.GetValues<PollutionKinds>().Where(PollutionArt.Has))
            yield return new("pollution", k.ToString(), () => ArtAssets.Pollution(k));
        // The same enum goes through a second filter, as having a pollution picture and having a
        // cocoon are separate questions.
        foreach (var k in Enum.GetValues<PollutionKinds>().Where(PollutionArt.HasCocoon))
            yield return new("cocoon", k.ToString(), () => PollutionArt.Cocoon(e, k)!);
        yield return new("trap", "pit", () => TrapArt.Pit(e));
        yield return new("trap", "door left", () => TrapArt.Door(e, true));
        yield return new("trap", "door right", () => TrapArt.Door(e, false));
        foreach (var f in Enum.GetValues<FrameArt.Frames>())
            yield return new("frame", f.ToString(), () => FrameArt.Get(e, f));
        foreach (var k in Enum.GetValues<Perks_Kinds>().Where(PerkArt.Has))
            yield return new("perk", k.ToString(), () => PerkArt.Get(e, k)!);
        yield return new("perk", "none", () => PerkArt.None(e));
        foreach (var k in Enum.GetValues<Progress_Shop_Good_Kinds>().Where(ShopGoodArt.Has))
            yield return new("shop good", k.ToString(), () => ShopGoodArt.Get(e, k)!);
        // As with the buildings, only the character is tested, and then every mood is listed for
        // it.
        foreach (var k in Enum.GetValues<Char_Kinds>().Where(PortraitArt.Has))
            foreach (var mood in Enum.GetValues<Char_Emotion_Kinds>())
                yield return new("portrait", $"{k} {mood}", () => PortraitArt.Get(e, k, mood)!);
        yield return new("mark", "quest", () => MarkArt.Quest(e));
        yield return new("mark", "loot", () => MarkArt.Loot(e));
        yield return new("mark", "state", () => MarkArt.State(e));
        // None is left out by name, since no Has test is used for this enum. The ranged form of
        // Attack shares its enum value, so the loop cannot give it and it follows by hand.
        foreach (var k in Enum.GetValues<Walker_Pars_Kinds>().Where(k => k != Walker_Pars_Kinds.None))
            yield return new("mark", k.ToString(), () => MarkArt.Par(e, k));
        yield return new("mark", "AttackDistance", () => MarkArt.Par(e, Walker_Pars_Kinds.Attack, ranged: true));
        yield return new("mark", "effect up", () => MarkArt.Effect(e, true));
        yield return new("mark", "effect down", () => MarkArt.Effect(e, false));
        // Differs only in case from the Energy entry that the loop above yields, so labels must be
        // compared with case.
        yield return new("mark", "energy", () => MarkArt.EnergyPip(e));
        yield return new("mark", "plate", () => MarkArt.Plate(e));
        yield return new("mark", "money gain", () => MarkArt.Money(e, true));
        yield return new("mark", "money loss", () => MarkArt.Money(e, false));
        yield return new("mark", "message good", () => MarkArt.MessageBackground(e, true));
        yield return new("mark", "message bad", () => MarkArt.MessageBackground(e, false));
    }

    /// <summary>Draws every picture now, so that play never waits for one.</summary>
    public static void DrawAll(Engine engine)
    {
        // Reading Image is what makes a sprite paint, so the value itself is dropped. Entries come
        // one at a time, each painted before the next is made, and an exception in one stops the
        // rest.
        foreach (var p in All(engine))
            _ = p.Get().Image;
    }
}
