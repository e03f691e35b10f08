using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Player.Shop;
using Hexroad.Save.Records;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Save.Sections;

/// <summary>
/// Plugs the seams of the map, walker, warehouse and progress sections into the save, with the
/// table checks they answer. Each check asks the owning manager when a file is read, so the order
/// in which the managers start does not matter; a missing manager knows no kind.
/// </summary>
public static class Save_Sections
{
    public static void Plug(Save_Live live)
    {
        live.cells ??= new Save_MapCells();
        live.chests ??= new Save_Chests();
        live.dungeons ??= new Save_Dungeons();
        live.buildings ??= new Save_Buildings();
        live.enemyAwards ??= new Save_EnemyAwards();
        live.dens ??= new Save_Dens();
        live.enemyWalkers ??= new Save_EnemyWalkers();
        live.NPCs ??= new Save_NPCs();
        live.playerWalkers ??= new Save_PlayerWalkers();
        live.perks ??= new Save_Perks();
        live.playerInventory ??= new Save_PlayerInventory();
        live.playerProgress ??= new Save_PlayerProgress();
        live.questState ??= new QuestStateSeam();
        PlugTables(live.tables);
    }

    static void PlugTables(Save_Tables t)
    {
        t.cell ??= IsCell;
        t.surface ??= Save_Checks.Kind<SurfaceKinds>(k => MapConstructorManager.I?.surfaceDict.dict.ContainsKey(k) == true);
        t.pollution ??= Save_Checks.Kind<PollutionKinds>(k => k != PollutionKinds.None && PollutionsManager.I?.pollutionsDict.dict.ContainsKey(k) == true);
        t.pollutionDuration ??= k => PollutionCommands.GetSPollution((PollutionKinds)k).duration;
        t.denHealth ??= k => Den_Commands.GetSDen((Den_Kinds)k).maxHealth
            + Save_Checks.MostAdded(Walker_Commands_Pars.GetEnemyBonuses(), Walker_Pars_Kinds.Health)
            + Save_Checks.MostAdded(Walker_Commands_Pars.GetEnemyDifBonuses(), Walker_Pars_Kinds.Health);
        t.item ??= Save_Checks.Kind<ItemKinds>(k => k != ItemKinds.None && ItemsManager.I?.itemsDict.dict.ContainsKey(k) == true);
        t.building ??= Save_Checks.Kind<BuildingKinds>(k => k != BuildingKinds.None && BuildingsManager.I?.buildingsDict.dict.ContainsKey(k) == true);
        t.den ??= Save_Checks.Kind<Den_Kinds>(k => k != Den_Kinds.None && EnemyManager.I?.densDict.dict.ContainsKey(k) == true);
        t.dungeon ??= Save_Checks.Kind<Dungeon_Kinds>(k => k != Dungeon_Kinds.None && Dungeon_Manager.I?.dung_dict.dict.ContainsKey(k) == true);
        t.chest ??= Save_Checks.Kind<Chest_Kinds>(k => k != Chest_Kinds.None);
        t.award ??= Save_Checks.Kind<EnemyAward_Kinds>(k => k != EnemyAward_Kinds.None);
        t.enemy ??= Save_Checks.Kind<Walker_Kinds>(k => IsWalkerOf(k, Walker_Types.Enemy));
        t.npc ??= Save_Checks.Kind<Walker_Kinds>(k => IsWalkerOf(k, Walker_Types.NPC));
        t.playerUnit ??= Save_Checks.Kind<Walker_Kinds>(k =>
            IsWalkerOf(k, Walker_Types.Player) && Player_Manager.I?.playerUnits.dict.ContainsKey(k) == true);
        // Grades made at run time have the kind None; a restore rebuilds a grade from its record alone.
        t.grade ??= Save_Checks.Kind<Walker_Grade_Kinds>(_ => true);
        t.perk ??= Save_Checks.Kind<Perks_Kinds>(k => Walkers_Manager.I?.perks_Dict.dict.ContainsKey(k) == true);
        t.walkerState ??= Save_Checks.Kind<Walker_State_Kinds>(_ => true);
        t.foodEffect ??= Save_Checks.Kind<FoodEffectKind>(_ => true);
        t.good ??= Save_Checks.Kind<Progress_Shop_Good_Kinds>(k => Player_Manager.I?.progressShopDict.GetGood(k) != null);
        t.quest ??= Save_Checks.Kind<Quest_Kinds>(k => Quest_Manager.I?.dict.dict.ContainsKey(k) == true);
        t.questVar ??= Save_Checks.Kind<Quest_Vars>(v => v != 0 && Quest_Manager.I != null);
        t.lesson ??= Save_Checks.Kind<Tutorial_Lesson_Kinds>(k => Tutorial_Manager.I?.dict.dict.ContainsKey(k) == true);
        t.scene ??= Save_Checks.Kind<Scenario_Scene_Kinds>(k => k != 0);
    }

    /// <summary>
    /// At start-up the map's grid is first built by the restore itself, after the walkthrough has
    /// checked the hero's cell; the empty grid is built here then, as the restore would, so a
    /// running mission is not closed for want of a map.
    /// </summary>
    static bool IsCell(int x, int y)
    {
        if (MapManager.I is not MapManager map || MapConstructorManager.I is not MapConstructorManager constructor)
            return false;
        if (!constructor.builder.isMapStructureBuilded)
            constructor.builder.ConstructEmptyMapGrid(map.grid);
        return GridGeometry.CellExists(x, y);
    }

    /// <summary>The quest manager of the running engine, whichever was built first.</summary>
    sealed class QuestStateSeam : I_Live_QuestState
    {
        public void SaveVars(l_QuestState section) => Quest_Manager.I?.SaveVars(section);

        public void AddVar(int questVar) => Quest_Manager.I?.AddVar(questVar);
    }

    /// <summary>A kind of the type that the walker table and the grade maps hold, so it can be created.</summary>
    static bool IsWalkerOf(Walker_Kinds kind, Walker_Types type) =>
        Walkers_Manager.I is Walkers_Manager w
            && w.dict.dict.TryGetValue(kind, out var s) && s.walkerType == type
            && w.grade_Maps.dict.ContainsKey(kind);
}
