/*
 * Turns a kind or flag into the presence of one component on a cell. A None kind or a false flag
 * takes the component off and ignores the other arguments; anything else fetches it through the
 * factory and overwrites its fields. Command classes such as Chest_Commands and Den_Commands reach
 * it through MapConstructorManager, so removal is the same call with None. It broadcasts no events
 * and sets no health; those stay with the callers. ResetMap works on the whole grid instead of one
 * cell.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>
/// The only writer of cell components. Every set-up puts or removes one kind and then brings the
/// cell's view in line with the model.
/// </summary>
public class CellComp_Constructor
{
    public readonly CellComp_Factory factory = new();

    /// <summary>
    /// T has to be the class that belongs to the kind; the compiler only checks that it is some
    /// ICellComp.
    /// </summary>
    T Put<T>(Cell cell, CellComp_Kinds kind) where T : ICellComp => factory.GetCellComp<T>(cell, kind);

    /// <summary>
    /// A cell without a view is skipped, so the model can be built before anything is shown.
    /// </summary>
    static void Sync(Cell cell) => cell.view?.CheckComps();

    public void Setup_CellComp_Item(Cell cell, ItemKinds itemKind)
    {
        if (itemKind != ItemKinds.None)
            Put<CellComp_Item>(cell, CellComp_Kinds.Item).itemKind = itemKind;
        else
            cell.comps.Remove(CellComp_Kinds.Item);
        Sync(cell);
    }

    /// <summary>
    /// BuildingCommands.Destroy passes None, so its Destroyed state is never stored: the component
    /// itself goes. Health is not touched here and carries over from the component's last use.
    /// </summary>
    public void Setup_CellComp_Building(Cell cell, BuildingKinds buildingKind, BuildingStates state)
    {
        if (buildingKind != BuildingKinds.None)
        {
            var comp = Put<CellComp_Building>(cell, CellComp_Kinds.Building);
            comp.buildingKind = buildingKind;
            // Build is handed the component itself, so the kind is set before the call; the state
            // is not yet assigned at that point.
            comp.core = Building_Core_Builder.Build(comp);
            comp.state = state;
        }
        else
            cell.comps.Remove(CellComp_Kinds.Building);
        Sync(cell);
    }

    /// <summary>
    /// Sets no health: Den_Commands.SetupParsForNewDen does that and needs the den already on the
    /// cell.
    /// </summary>
    public void Setup_CellComp_Den(Cell cell, Den_Kinds kind, Den_EnemyProb[] probs)
    {
        if (kind != Den_Kinds.None)
        {
            var comp = Put<CellComp_Den>(cell, CellComp_Kinds.Den);
            // The den gets its own list, so later changes to the caller's array do not reach it. A
            // null array would throw, but only when a den is put.
            comp.probs = new List<Den_EnemyProb>(probs);
            comp.denKind = kind;
        }
        else
            cell.comps.Remove(CellComp_Kinds.Den);
        Sync(cell);
    }

    /// <summary>
    /// Only the kind decides whether a chest exists; an Item chest with count 0 is still put.
    /// </summary>
    public void Setup_CellComp_Chest(Cell cell, Chest_Kinds chestKind, ItemKinds item, int count)
    {
        if (chestKind != Chest_Kinds.None)
        {
            var comp = Put<CellComp_Chest>(cell, CellComp_Kinds.Chest);
            comp.count = count;
            comp.chestKind = chestKind;
            comp.item = item;
        }
        else
            cell.comps.Remove(CellComp_Kinds.Chest);
        Sync(cell);
    }

    public void Setup_CellComp_Pollution(Cell cell, PollutionKinds pollutionKind)
    {
        if (pollutionKind != PollutionKinds.None)
            Put<CellComp_Pollution>(cell, CellComp_Kinds.Pollution).pollutionKind = pollutionKind;
        else
            cell.comps.Remove(CellComp_Kinds.Pollution);
        Sync(cell);
    }

    public void Setup_CellComp_Fog(Cell cell, bool isFog)
    {
        if (isFog)
        {
            // A cell already fogged keeps its component; only the view sync runs again.
            if (!cell.comps.Contains(CellComp_Kinds.Fog))
                Put<CellComp_Fog>(cell, CellComp_Kinds.Fog);
        }
        else
            cell.comps.Remove(CellComp_Kinds.Fog);
        Sync(cell);
    }

    /// <summary>
    /// Has no removal branch; a walk place leaves with the rest of the cell in ResetMap.
    /// </summary>
    public void Setup_CellComp_WalkPlace(Cell cell)
    {
        Put<CellComp_WalkPlace>(cell, CellComp_Kinds.WalkPlace);
        Sync(cell);
    }

    public void Setup_CellComp_Action(Cell cell, S_Action_Show action)
    {
        if (action.kind != WalkerAction_Kinds.None)
            Put<CellComp_Action>(cell, CellComp_Kinds.Action).S_Action = action;
        else
            cell.comps.Remove(CellComp_Kinds.Action);
        Sync(cell);
    }

    /// <summary>
    /// Takes the same data as the action set-up but under its own kind, so clearing one leaves the
    /// other in place.
    /// </summary>
    public void Setup_CellComp_Frame(Cell cell, S_Action_Show action)
    {
        if (action.kind != WalkerAction_Kinds.None)
            Put<CellComp_Frame>(cell, CellComp_Kinds.Frame).S_Action = action;
        else
            cell.comps.Remove(CellComp_Kinds.Frame);
        Sync(cell);
    }

    public void Setup_CellComp_Quest(Cell cell, Quest_Kinds quest)
    {
        if (quest != Quest_Kinds.None)
            Put<CellComp_Quest>(cell, CellComp_Kinds.Quest).quest = quest;
        else
            cell.comps.Remove(CellComp_Kinds.Quest);
        Sync(cell);
    }

    public void Setup_CellComp_Dungeon(Cell cell, Dungeon_Kinds dungeon)
    {
        if (dungeon != Dungeon_Kinds.None)
            Put<CellComp_Dungeon>(cell, CellComp_Kinds.Dungeon).dungeon = dungeon;
        else
            cell.comps.Remove(CellComp_Kinds.Dungeon);
        Sync(cell);
    }

    public void Setup_CellComp_ResourceGenerator(Cell cell, bool isResourceGenerator, int resGenProb, int radius,
        int maxResources, ItemCount[] probs)
    {
        if (isResourceGenerator)
        {
            var comp = Put<CellComp_ResourceGenerator>(cell, CellComp_Kinds.ResourceGenerator);
            comp.resGenProb = resGenProb;
            comp.radius = radius;
            comp.maxResources = maxResources;
            comp.probs = new List<ItemCount>(probs);
        }
        else
            cell.comps.Remove(CellComp_Kinds.ResourceGenerator);
        Sync(cell);
    }

    public void Setup_CellComp_EnemyAward(Cell cell, EnemyAward_Kinds awardKind, Award award)
    {
        if (awardKind != EnemyAward_Kinds.None)
        {
            var comp = Put<CellComp_EnemyAward>(cell, CellComp_Kinds.Enemy_Award);
            comp.awardKind = awardKind;
            comp.award = award;
        }
        else
            cell.comps.Remove(CellComp_Kinds.Enemy_Award);
        Sync(cell);
    }

    /// <summary>
    /// The flag alone decides, so a trap with attack 0 is still a trap.
    /// </summary>
    public void Setup_CellComp_Trap(Cell cell, bool isTrap, int attack)
    {
        if (isTrap)
            Put<CellComp_Trap>(cell, CellComp_Kinds.Trap).attack = attack;
        else
            cell.comps.Remove(CellComp_Kinds.Trap);
        Sync(cell);
    }

    /// <summary>
    /// Empties every cell and gives it Forest. No view sync here: the base components added next sync.
    /// </summary>
    public void ResetMap()
    {
        // Without a map manager the whole chain gives null and the reset does nothing.
        var cells = MapManager.I?.grid.cells;
        if (cells == null)
            return;
        foreach (var cell in cells)
        {
            // Must come before the cell is emptied, as the walk place could no longer be found
            // afterwards.
            cell.comps.GetComp<CellComp_WalkPlace>(CellComp_Kinds.WalkPlace)?.Clear();
            cell.comps.Clear();
            SurfaceCommands.Setup(cell, SurfaceKinds.Forest);
        }
    }
}
