/*
 * Runs a building's life on its cell: Create places it and sets the ground, Heal and Hurt change
 * its health, and Destroy clears it by setting up the None kind. OpenBuilding branches on the
 * kind: a farm, mine or well pays out at once and is then removed, while the other cases open a
 * panel or dialog. Restore puts a ruined building back to work and takes the resources from the
 * warehouse. The state lives in the cell's C_Building component, and fixed data such as the ground
 * and restore costs comes from the BuildingsManager table.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map.Buildings;

/// <summary>Buildings on the map: health and state, their one-time services and the panels they open.</summary>
public static class BuildingCommands
{
    public static int RestoreHealthValue = 100;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    public static sBuilding GetSBuilding(BuildingKinds kind) => BuildingsManager.I.buildingsDict.GetSBuilding(kind);

    /// <summary>The set-up heals once and this heals again, so health rises by twice the restore from what the pooled component held.</summary>
    public static void Create(Cell cell, BuildingKinds kind, BuildingStates state)
    {
        // Must come first, because RestoreHealth does nothing to a cell without a building
        // component.
        Constructor.Setup_CellComp_Building(cell, kind, state);
        RestoreHealth(cell);
        // The kind's record decides the ground, so a new mine turns its cell into hills whatever
        // was there before.
        SurfaceCommands.Setup(cell, GetSBuilding(kind).surface);
    }

    public static void Destroy(Cell cell) => Constructor.Setup_CellComp_Building(cell, BuildingKinds.None, BuildingStates.Working);

    public static void Heal(Cell cell, int health)
    {
        if (cell.comps.C_Building is not CellComp_Building building)
            return;
        // Capped at HealthMax: with a cap of 100, health 30 healed by 100 becomes 100, not 130.
        building.health = Math.Min(building.health + health, building.HealthMax);
        Events.Broadcast(MessageKinds.ON_BUILDING_PARS_CHANGED, cell);
    }

    public static void RestoreHealth(Cell cell)
    {
        Heal(cell, RestoreHealthValue);
        // Heal has already sent this message if there is a building, so listeners hear it twice;
        // without a building they hear it once, from here.
        Events.Broadcast(MessageKinds.ON_BUILDING_PARS_CHANGED, cell);
    }

    /// <summary>Health falls, not below 0; at 0 the building is removed.</summary>
    public static void Hurt(Cell cell, int health)
    {
        if (cell.comps.C_Building is not CellComp_Building building)
            return;
        building.health = Math.Max(0, building.health - health);
        // Sent before the removal, so at health 0 listeners still find the building on the cell.
        Events.Broadcast(MessageKinds.ON_BUILDING_PARS_CHANGED, cell);
        // Health 5 hurt by 8 is stored as 0, fails this test and clears the cell.
        if (!IsAlive(cell))
            Destroy(cell);
    }

    public static bool IsAlive(Cell cell) => cell.comps.C_Building is CellComp_Building b && b.health > 0;

    /// <summary>
    /// Null without a manager or without panels; the callers use ?. and then show nothing.
    /// </summary>
    static IBuilding_Panels? Panels => BuildingsManager.I?.panels;

    /// <summary>The open-building action offers this only for a working building next to the walker.</summary>
    public static void OpenBuilding(Cell cell, bool isOpenedByWalker)
    {
        // A cell without a building gives null, which matches no case, so nothing opens.
        switch (cell.comps.C_Building?.buildingKind)
        {
            case BuildingKinds.WorkShop:
                Panels?.Show_BuildingWorkshopWindow(cell, isOpenedByWalker);
                break;
            case BuildingKinds.Airship:
                Panels?.Show_BuildingAirshipWindow(cell, isOpenedByWalker);
                break;
            case BuildingKinds.Farm:
                OpenFarm(cell);
                break;
            case BuildingKinds.Market:
                // Runs before the dialog opens, so that the dialog finds the market already reset.
                Market_Commands.ResetMarket(cell);
                GameDialogs.Open(PopUpDialogKinds.Game_Market, cell);
                break;
            case BuildingKinds.Mine:
                OpenMine(cell);
                break;
            case BuildingKinds.Well:
                OpenWell(cell);
                break;
            case BuildingKinds.CabinPar:
                OpenCabinPar(cell);
                break;
            case BuildingKinds.University:
                OpenUniversity(cell);
                break;
        }
    }

    /// <summary>
    /// Needs a farm on the cell, since the component and its core are read without a null check;
    /// OpenBuilding ensures this by its switch. OpenMine and OpenWell have the same need.
    /// </summary>
    public static void OpenFarm(Cell cell) => OpenHarvest(cell, cell.comps.C_Building!.Core_Farm!.GetAward());

    public static void OpenMine(Cell cell) => OpenHarvest(cell, cell.comps.C_Building!.Core_Mine!.GetAward());

    /// <summary>A harvest that finds no room in the warehouse leaves the building standing and floats nothing.</summary>
    static void OpenHarvest(Cell cell, Characters.Battle.Award award)
    {
        // The award must be stored before the building goes; a refusal returns early, so the
        // harvest can be tried again.
        if (!Player_Warehouse_Commands.AddToCell(award.item, award.count))
            return;
        Map_Effects.ShowCollectItemMessage(cell, award.item, award.count);
        Destroy(cell);
    }

    public static void OpenWell(Cell cell)
    {
        // The core is reached through the building component, so it has to act before Destroy
        // clears the building.
        cell.comps.C_Building!.Core_Well!.ProcessIn();
        Destroy(cell);
    }

    public static void OpenCabinPar(Cell cell) => GameDialogs.Open(PopUpDialogKinds.Game_CabinPar, cell);

    public static void OpenUniversity(Cell cell) => GameDialogs.Open(PopUpDialogKinds.Game_University, cell);

    public static void OpenBuildingForRestore(Cell cell, bool isOpenedByWalker) => Panels?.Show_BuildingRestoreWindow(cell, isOpenedByWalker);

    public static List<sRecipeComp> GetResourcesForRestore(Cell cell) => cell.comps.C_Building?.SBuilding.restoreComps ?? [];

    /// <summary>
    /// True for an empty cost list, so a building without costs can be restored at once. Each entry
    /// is tested alone against the warehouse count.
    /// </summary>
    public static bool IsAllResourcesForRestore(Cell cell) =>
        GetResourcesForRestore(cell).All(c => Player_Warehouse_Commands.GetCount(c.item) >= c.count);

    /// <summary>
    /// Does not test the warehouse itself; callers ask IsAllResourcesForRestore first. Health is
    /// left as it was.
    /// </summary>
    public static void Restore(Cell cell)
    {
        if (cell.comps.C_Building is not CellComp_Building building)
            return;
        building.state = BuildingStates.Working;
        // Only cores that override Reset react; a market empties its stock and marks its goods as
        // new.
        building.core.Reset();
        foreach (var comp in GetResourcesForRestore(cell))
            Player_Warehouse_Commands.RemFromCell(comp.item, comp.count);
        Play_OnRestore(cell);
    }

    /// <summary>
    /// Without a view or building animations the chain ends in null and nothing plays.
    /// </summary>
    public static void Play_OnRestore(Cell cell) =>
        cell.view?.CompAnims(CellComp_Kinds.Building)?.Play(AnimationKinds.Building_Anim_OnRestore, cell);

    public static void ShowBuildingDescr(Cell cell)
    {
        if (cell.comps.C_Building is not CellComp_Building building)
            return;
        var s = building.SBuilding;
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, s.Name + "\n\n" + s.DescrMap);
    }

    public static void OnBuildingClick(Cell cell) => ShowBuildingDescr(cell);
}
