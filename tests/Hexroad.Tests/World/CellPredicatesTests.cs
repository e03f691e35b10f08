/*
 * Checks the yes or no questions that game actions ask about a cell: whether it can be entered,
 * collected from or set on fire, what it holds, and whether its fog is known. Named recipes fill a
 * cell with contents, and a table of cases lists the expected answer of each predicate for a
 * recipe and a row. Every test that uses cells starts a mission first, because rows, zones and the
 * turn state are read from the running game. The last tests cover fog zones, a tap on fog, and
 * which surfaces block.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.World;

public class CellPredicatesTests
{
    /// <summary>
    /// Recipes are looked up by name because attribute arguments must be constants and cannot carry
    /// delegates. Each one acts on the cell it is given and can be combined with whatever is
    /// already there.
    /// </summary>
    static readonly Dictionary<string, Action<Cell>> Contents = new()
    {
        ["empty"] = _ => { },
        ["fire"] = c => MapRig.Constructor.Setup_CellComp_Pollution(c, PollutionKinds.Fire),
        ["trap"] = c => MapRig.Constructor.Setup_CellComp_Trap(c, true, 2),
        ["generator"] = c => MapRig.Constructor.Setup_CellComp_ResourceGenerator(c, true, 10, 1, 3, []),
        ["item"] = c => MapRig.Constructor.Setup_CellComp_Item(c, ItemKinds.Rope),
        ["walker"] = c => c.comps.C_WalkPlace.Set(new Walker()),
        ["item+walker"] = c => { MapRig.Constructor.Setup_CellComp_Item(c, ItemKinds.Rope); c.comps.C_WalkPlace.Set(new Walker()); },
        ["item+chest"] = c => { MapRig.Constructor.Setup_CellComp_Item(c, ItemKinds.Rope); MapRig.Constructor.Setup_CellComp_Chest(c, Chest_Kinds.Item, ItemKinds.Gold, 1); },
        ["item+fire"] = c => { MapRig.Constructor.Setup_CellComp_Item(c, ItemKinds.Rope); MapRig.Constructor.Setup_CellComp_Pollution(c, PollutionKinds.Fire); },
        ["building"] = c => MapRig.Constructor.Setup_CellComp_Building(c, BuildingKinds.Market, BuildingStates.Working),
        ["den"] = c => MapRig.Constructor.Setup_CellComp_Den(c, Den_Kinds.Cave1, []),
        ["chest"] = c => MapRig.Constructor.Setup_CellComp_Chest(c, Chest_Kinds.Item, ItemKinds.Gold, 1),
        ["quest"] = c => MapRig.Constructor.Setup_CellComp_Quest(c, Quest_Kinds.M_1_1_Q1_Goose),
        ["dungeon"] = c => MapRig.Constructor.Setup_CellComp_Dungeon(c, Dungeon_Kinds.Cave),
        ["award"] = c => MapRig.Constructor.Setup_CellComp_EnemyAward(c, EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 1)),
        ["fog"] = c => Cell_Commands.SetupFog(c, true),
        ["fog+walker"] = c => { Cell_Commands.SetupFog(c, true); c.comps.C_WalkPlace.Set(new Walker()); },
        ["fog+item"] = c => { Cell_Commands.SetupFog(c, true); MapRig.Constructor.Setup_CellComp_Item(c, ItemKinds.Rope); },
        ["fog+fire"] = c => { Cell_Commands.SetupFog(c, true); MapRig.Constructor.Setup_CellComp_Pollution(c, PollutionKinds.Fire); },
        ["action+frame"] = c =>
        {
            // One action value feeds both components. They are only markers for the player, so the
            // table expects the same answers as for an empty cell.
            var a = new S_Action_Show { kind = WalkerAction_Kinds.Go, cell = c };
            MapRig.Constructor.Setup_CellComp_Action(c, a);
            MapRig.Constructor.Setup_CellComp_Frame(c, a);
        },
    };

    [Theory]
    // contents, row, free for move, free to collect, free for fire, a move into fog only opens it
    [InlineData("empty", 3, true, false, true, false)]
    [InlineData("fire", 3, true, false, false, false)]
    [InlineData("trap", 3, true, false, true, false)]
    [InlineData("generator", 3, true, false, true, false)]
    [InlineData("action+frame", 3, true, false, true, false)]
    [InlineData("item", 3, false, true, false, true)]
    [InlineData("item", 6, false, true, false, true)]
    [InlineData("item", 0, false, true, false, true)]
    [InlineData("item+walker", 3, false, false, false, true)]
    [InlineData("item+chest", 3, false, false, false, true)]
    [InlineData("item+fire", 3, false, true, false, true)]
    [InlineData("walker", 3, false, false, true, true)]
    [InlineData("building", 3, false, false, false, true)]
    [InlineData("den", 3, false, false, false, true)]
    [InlineData("chest", 3, false, false, false, true)]
    [InlineData("quest", 3, false, false, false, true)]
    [InlineData("dungeon", 3, false, false, false, true)]
    [InlineData("award", 3, false, false, false, true)]
    [InlineData("fog", 3, false, false, false, false)]
    [InlineData("fog+walker", 3, false, false, false, true)]
    [InlineData("fog+item", 3, false, false, false, true)]
    [InlineData("fog+fire", 3, false, false, false, false)]
    [InlineData("empty", 1, false, false, false, false)]
    [InlineData("empty", 6, false, false, false, false)]
    [InlineData("fire", 7, false, false, false, false)]
    public void The_cell_predicates(string contents, int row, bool move, bool collect, bool fire, bool onlyOpen)
    {
        MapRig.StartMission();
        var cell = MapRig.At(row, 1);
        // Fog is cleared before the contents are applied, so the result does not depend on how the
        // mission starts. The other order would strip the fog from the fog recipes.
        Cell_Commands.SetupFog(cell, false);
        Contents[contents](cell);
        // Free for move is not the same as free of blocking components: fire and a generator block
        // new contents, yet a walker may enter.
        Assert.Equal(move, Actions_Cell_Commands.IsCellFreeForMove(cell));
        // Collecting ignores the row, as the item cases in rows 0 and 6 show, but a walker or a
        // chest on the item's cell prevents it.
        Assert.Equal(collect, Actions_Cell_Commands.IsCellFreeForCollectItem(cell));
        // Fire may start under a walker but not on a cell that is already burning or holds an
        // item, a building or fog.
        Assert.Equal(fire, Actions_Cell_Commands.IsCellFreeForFire(cell));
        // True also without fog whenever something would stop the walker. Under fog alone, or fog
        // over fire, the walker can go on in, while fog over an item or a walker is only opened.
        Assert.Equal(onlyOpen, Actions_Cell_Commands.IsGoToFogOnlyOpen(cell));
        // Rows 2 to 5, both included, are open to game actions. The contents play no part in this
        // answer.
        Assert.Equal(row is >= 2 and <= 5, Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell));
    }

    [Theory]
    [InlineData("item", CellComp_Kinds.Item)]
    [InlineData("building", CellComp_Kinds.Building)]
    [InlineData("den", CellComp_Kinds.Den)]
    [InlineData("chest", CellComp_Kinds.Chest)]
    [InlineData("quest", CellComp_Kinds.Quest)]
    [InlineData("dungeon", CellComp_Kinds.Dungeon)]
    [InlineData("fire", CellComp_Kinds.Pollution)]
    [InlineData("trap", CellComp_Kinds.Trap)]
    [InlineData("award", CellComp_Kinds.Enemy_Award)]
    [InlineData("fog", CellComp_Kinds.Fog)]
    [InlineData("walker", CellComp_Kinds.WalkPlace)]
    public void Each_presence_predicate_answers_for_its_own_kind_only(string contents, CellComp_Kinds kind)
    {
        // Fog is not cleared here, so the test also relies on this cell starting the mission
        // without fog or a walker.
        MapRig.StartMission();
        var cell = MapRig.At(3, 1);
        Contents[contents](cell);
        var answers = new Dictionary<CellComp_Kinds, bool>
        {
            [CellComp_Kinds.Item] = Actions_Cell_Commands.IsItem(cell),
            [CellComp_Kinds.Building] = Actions_Cell_Commands.IsBuilding(cell),
            [CellComp_Kinds.Den] = Actions_Cell_Commands.IsDen(cell),
            [CellComp_Kinds.Chest] = Actions_Cell_Commands.IsChest(cell),
            [CellComp_Kinds.Quest] = Actions_Cell_Commands.IsQuest(cell),
            [CellComp_Kinds.Dungeon] = Actions_Cell_Commands.IsDungeon(cell),
            [CellComp_Kinds.Pollution] = Actions_Cell_Commands.IsPollution(cell),
            [CellComp_Kinds.Trap] = Actions_Cell_Commands.IsTrap(cell),
            [CellComp_Kinds.Enemy_Award] = Actions_Cell_Commands.IsEnemyAmard(cell),
            [CellComp_Kinds.Fog] = Actions_Cell_Commands.IsFog(cell),
            [CellComp_Kinds.WalkPlace] = Actions_Cell_Commands.IsWalker(cell),
        };
        // Comparing the complete list of positive answers catches a predicate that stays silent as
        // well as one that answers for a foreign kind.
        Assert.Equal([kind], answers.Where(a => a.Value).Select(a => a.Key));
    }

    [Theory]
    // fogged, cell zone, mission zone, known
    [InlineData(false, 5, 0, true)]
    [InlineData(true, 0, 0, true)]
    [InlineData(true, 1, 0, false)]
    [InlineData(true, 1, 1, true)]
    [InlineData(true, 0, -1, false)]
    public void A_fogged_cell_is_known_when_the_missions_zone_reaches_its_own(bool fog, int cellZone, int missionZone, bool known)
    {
        MapRig.StartMission();
        var cell = MapRig.At(3, 0);
        var view = new CellViewSpy();
        cell.SetView(view);
        Cell_Commands.SetupFog(cell, fog);
        CellZones_Commands.Setup(cell, cellZone);
        // Fog hides a cell only while its zone is above the mission's: zone 1 against 0 is unknown
        // and 1 against 1 is known. The unfogged cell of zone 5 is known even at mission zone 0.
        MissionsManager.I.curMission.zone = missionZone;
        // Only the zone set-up updates the view in this way. Placing fog and changing the
        // mission's zone leave the counter alone.
        Assert.Equal(1, view.updateView);
        Assert.Equal(known, CellZones_Commands.IsKnowedZone(cell));
        // An unknown cell must refuse moves. Nothing is asserted for known ones, since being known
        // does not by itself make a cell free.
        if (!known)
            Assert.False(Actions_Cell_Commands.IsCellFreeForMove(cell));
    }

    [Theory]
    [InlineData(TurnStates.Player, true)]
    [InlineData(TurnStates.Enemy, false)]
    [InlineData(TurnStates.Player_Action, false)]
    [InlineData(TurnStates.None, false)]
    public void A_tap_on_fog_ends_the_turn_only_in_the_players_turn(TurnStates state, bool ends)
    {
        MapRig.StartMission();
        // Set directly, so states that normally come up only in the middle of a turn can be tested
        // without playing up to them.
        GameManager.I.turnState.state = state;
        var endings = 0;
        Action onEnd = () => endings++;
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);
        CellZones_Commands.OnClickFog(MapRig.At(0, 0));
        // Exactly one event is expected, even though the loop comes round to the player again
        // within the same tap.
        Assert.Equal(ends ? 1 : 0, endings);
        // With nothing to animate an ended turn runs the whole loop back to the player.
        Assert.Equal(ends ? TurnStates.Player : state, GameManager.I.turnState.state);
    }

    [Fact]
    public void Only_mountains_are_blocked_by_default()
    {
        // Walks the whole enum and not a fixed list, so a surface kind added later must also be
        // unblocked or this fails.
        foreach (var s in Enum.GetValues<SurfaceKinds>())
            Assert.Equal(s == SurfaceKinds.Mountain, Actions_Cell_Commands.IsSurfaceBlockedByDefault(s));
    }
}
