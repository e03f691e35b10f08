/*
 * Builds a fixed sample map on the game's shared managers and grid, replacing the map that was
 * there. Build sets the mission state first, then grounds and fog, then contents, walkers and
 * action markers on chosen cells. It returns the walkers and one cell as a Placed, which Blow
 * needs for its effects. Scroll needs the row views to be linked to MapManager, and work that
 * depends on the finished scroll belongs in its callback.
 */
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

namespace Hexroad.Presentation.Views;

/// <summary>
/// A mission's map laid out through the rules (the mission's grounds and fog, then contents through the
/// component constructor and walkers on their cells), for looking at the map's views and timing them.
/// </summary>
public static class MapSample
{
    public sealed record Placed(Walker Hero, Walker Goblin, Walker Ogre, Walker Npc, Cell Cloud);

    public static Placed Build(int seed = 3)
    {
        // Reseeding before anything is laid out makes the draws from the engine's generator repeat
        // for the same seed; without a current engine this is skipped.
        Platform.Engine.Current?.Random.Reseed(seed);
        MapConstructorCommands.ResetMap();
        // The registered mission's card, so what shows its name (the editor's map name) reads it.
        var mission = new Mission(Mission_Kinds.Mission_1_1) { mapDescr = MissionsManager.I.dict.GetMission(Mission_Kinds.Mission_1_1)?.mapDescr ?? new() };
        MapConstructorCommands.SetupMission(mission);
        var cur = MissionsManager.I.curMission;
        cur.mission = mission;
        cur.SetState(CurMissionState.Mission);
        cur.turnsTillEnd = 20;
        GameManager.I.turnState.state = TurnStates.Player;
        GridRows_Constructor.SetupSurfacesForMap();
        GridRows_Commands.MarkAvForActionCells();
        mission.Setup_Surfaces.CheckFirstRowsOnMountains();
        GridRows_Constructor.SetupFogOnRowChanged();

        var c = MapConstructorManager.I.cellComp_Constructor;
        // Row 0 is the top one, so At(5, 1) is the middle cell of the sixth row down.
        Cell At(int row, int i) => GridRows_Constructor.GridRows.GetRow(row).cells[i];
        SurfaceCommands.Setup(At(2, 0), SurfaceKinds.Field);
        c.Setup_CellComp_Building(At(2, 0), BuildingKinds.Market, BuildingStates.Working);
        c.Setup_CellComp_Den(At(2, 2), Den_Kinds.Cave1, [new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 100, 2)]);
        if (At(2, 2).comps.C_Den is { } den)
        {
            // The health is overwritten after the den is set up, so the message below is what
            // tells listeners about the 3 of 3.
            den.health = den.healthMax = 3;
            Core.Events.Broadcast(Core.MessageKinds.ON_DEN_PARS_CHANGED, At(2, 2));
        }
        c.Setup_CellComp_Chest(At(3, 1), Chest_Kinds.Item, ItemKinds.Sword, 1);
        c.Setup_CellComp_Dungeon(At(3, 2), Dungeon_Kinds.Cave);
        c.Setup_CellComp_Item(At(4, 2), ItemKinds.Sword);
        c.Setup_CellComp_Pollution(At(6, 2), PollutionKinds.Web);
        c.Setup_CellComp_Quest(At(6, 1), Quest_Kinds.M_1_1_Q1_Goose);
        c.Setup_CellComp_EnemyAward(At(7, 2), EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 2));

        var hero = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Player_Male_1, At(5, 1));
        // Only the hero joins the player's walkers and becomes the current one; the other three
        // just stand on their cells.
        Player_Manager.I.walkers.collection.Add(hero);
        Player_Manager.I.curWalker.Set(hero);
        var goblin = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, At(4, 1));
        var ogre = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Ogre, At(3, 0));
        var npc = Walker_Commands.CreateWalkerWithView(Walker_Kinds.NPC_Baron, At(6, 0));
        foreach (var w in new[] { hero, goblin, ogre, npc })
            w.LinkedView?.UpdateView();

        // The markers cover three states: four are IsActive, one is IsNoEnergy and one is IsNotAv.
        // The states are given by hand, not worked out from the hero's energy or position.
        Markers(c, hero, At(5, 0), WalkerAction_Kinds.Go, Action_Show_States.IsActive);
        Markers(c, hero, At(5, 2), WalkerAction_Kinds.Go, Action_Show_States.IsActive);
        Markers(c, hero, At(4, 1), WalkerAction_Kinds.Attack_Melee, Action_Show_States.IsActive);
        Markers(c, hero, At(4, 2), WalkerAction_Kinds.CollectItem, Action_Show_States.IsActive);
        Markers(c, hero, At(6, 1), WalkerAction_Kinds.OpenQuest, Action_Show_States.IsNoEnergy);
        Markers(c, hero, At(6, 2), WalkerAction_Kinds.RemovePollution, Action_Show_States.IsNotAv);
        // Cloud is the goblin's cell, so the blow's effects appear over it.
        return new Placed(hero, goblin, ogre, npc, At(4, 1));
    }

    static void Markers(CellComp_Constructor c, Walker walker, Cell cell, WalkerAction_Kinds kind, Action_Show_States state) =>
        c.Setup_CellComp_Action(cell, new S_Action_Show { kind = kind, state = state, cell = cell, walker = walker, cost = 1, distance = 1 });

    /// <summary>The effects of a blow on the goblin: a cloud and the damage rising.</summary>
    public static void Blow(Placed map)
    {
        Map_Effects.ShowAtCell(map.Cloud, BattleCloudKinds.Battle);
        Map_Effects.ShowHurtMessage(map.Cloud, 3);
        // This cell is looked up by position, so after a Scroll it may no longer be the one the
        // hero was put on, while Cloud stays the same cell object.
        Map_Effects.ShowCollectItemMessage(GridRows_Constructor.GridRows.GetRow(5).cells[1], ItemKinds.Gold_Coin, 2);
    }

    /// <summary>The row scroll as the turn loop runs it: row 1 clears its fog, the rows slide, the new top row is emptied.</summary>
    public static void Scroll(Action? after = null)
    {
        GridRows_Constructor.SetupFogOnStartRowMove();
        MapManager.I.gridRows_View!.MoveRowsToNextPos(() =>
        {
            // By now the views and the model have both swapped their outer rows, so row 0 is the
            // former bottom row with its old walker and contents still on it.
            foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
            {
                Walker_Commands.FreeWalker(cell);
                cell.comps.Clear();
                MapConstructorCommands.SetupBaseComps(cell);
                // Comes after the base components are back, so the views are matched to the
                // finished cell and not to the emptied one.
                cell.view?.CheckComps();
            }
            // The fog is set once the new top row is ready, and the caller's callback runs last,
            // on the finished map.
            GridRows_Constructor.SetupFogOnRowChanged();
            after?.Invoke();
        });
    }
}
