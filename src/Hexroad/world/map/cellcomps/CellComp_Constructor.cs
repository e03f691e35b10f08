/*
 * Turns a kind, flag or action into a component on a cell: None or false removes it, anything else
 * takes the held component, or a pooled or new one, and overwrites its fields. All set-ups but fog
 * and walk place pass through the private Setup, which gets the values as one argument and a
 * static lambda that writes them. The component is attached before the lambda runs, so helpers may
 * start from c.cell. Held and pooled components keep their old values, so a lambda must write each
 * field that matters. ResetMap empties the whole grid.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.World.Map.Cellcomps;

/// <summary>
/// The only writer of cell components. Every set-up puts or removes one kind and then brings the
/// cell's view in line with the model.
/// </summary>
public class CellComp_Constructor
{
    public readonly CellComp_Factory factory = new();

    T Put<T>(Cell cell, CellComp_Kinds kind) where T : ICellComp => factory.GetCellComp<T>(cell, kind);

    /// <summary>
    /// A cell without a view is simply skipped, so the model can be set up before or without any
    /// view.
    /// </summary>
    static void Sync(Cell cell) => cell.view?.CheckComps();

    /// <summary>Puts (get or create) and writes the component, or removes it; then syncs the view.
    /// The writers are static, so a set-up allocates nothing once the pool holds freed components.</summary>
    void Setup<T, TArg>(Cell cell, CellComp_Kinds kind, bool put, TArg arg, Action<T, TArg> write) where T : ICellComp
    {
        // A held component is overwritten in place, not freed and added again. When put is false,
        // write never runs and arg is ignored; removing a kind the cell lacks does nothing.
        if (put)
            write(Put<T>(cell, kind), arg);
        else
            cell.comps.Remove(kind);
        Sync(cell);
    }

    public void Setup_CellComp_Item(Cell cell, ItemKinds itemKind) =>
        Setup<CellComp_Item, ItemKinds>(cell, CellComp_Kinds.Item, itemKind != ItemKinds.None, itemKind,
            static (c, a) => c.itemKind = a);

    public void Setup_CellComp_Building(Cell cell, BuildingKinds buildingKind, BuildingStates state) =>
        Setup<CellComp_Building, (BuildingKinds kind, BuildingStates state)>(cell, CellComp_Kinds.Building,
            buildingKind != BuildingKinds.None, (buildingKind, state), static (c, a) =>
            {
                // The kind goes first because Build receives only the component. While Build runs,
                // state may still hold the value of an earlier building.
                c.buildingKind = a.kind;
                c.core = Building_Core_Builder.Build(c);
                c.state = a.state;
                // Runs last, once kind, core and state are written, because it is given only the
                // cell and has to find the building through it.
                BuildingCommands.RestoreHealth(c.cell);
            });

    public void Setup_CellComp_Den(Cell cell, Den_Kinds kind, Den_EnemyProb[] probs) =>
        Setup<CellComp_Den, (Den_Kinds kind, Den_EnemyProb[] probs)>(cell, CellComp_Kinds.Den, kind != Den_Kinds.None,
            (kind, probs), static (c, a) =>
            {
                // A copy, so later changes to the den's list do not reach the caller's array.
                c.probs = new List<Den_EnemyProb>(a.probs);
                c.denKind = a.kind;
                // A new den's health rises from nothing, whatever the pooled one last held.
                c.health = 0;
                // Needs the kind and the zeroed health in place, so it stays the last step.
                Den_Commands.SetupParsForNewDen(c.cell);
            });

    public void Setup_CellComp_Chest(Cell cell, Chest_Kinds chestKind, ItemKinds item, int count) =>
        Setup<CellComp_Chest, (Chest_Kinds kind, ItemKinds item, int count)>(cell, CellComp_Kinds.Chest,
            chestKind != Chest_Kinds.None, (chestKind, item, count), static (c, a) =>
            {
                c.count = a.count;
                c.chestKind = a.kind;
                c.item = a.item;
            });

    public void Setup_CellComp_Pollution(Cell cell, PollutionKinds pollutionKind) =>
        Setup<CellComp_Pollution, PollutionKinds>(cell, CellComp_Kinds.Pollution, pollutionKind != PollutionKinds.None,
            pollutionKind, static (c, a) => c.pollutionKind = a);

    /// <summary>A fogged cell keeps its one fog.</summary>
    public void Setup_CellComp_Fog(Cell cell, bool isFog)
    {
        if (isFog)
        {
            if (!cell.comps.Contains(CellComp_Kinds.Fog))
                Put<CellComp_Fog>(cell, CellComp_Kinds.Fog);
        }
        else
            cell.comps.Remove(CellComp_Kinds.Fog);
        Sync(cell);
    }

    /// <summary>Never removes: every cell keeps a walk place.</summary>
    public void Setup_CellComp_WalkPlace(Cell cell)
    {
        // On a cell that already has a walk place this returns the held one unchanged, so its
        // walker, zone and row survive a second call.
        Put<CellComp_WalkPlace>(cell, CellComp_Kinds.WalkPlace);
        Sync(cell);
    }

    public void Setup_CellComp_Action(Cell cell, S_Action_Show action) =>
        Setup<CellComp_Action, S_Action_Show>(cell, CellComp_Kinds.Action, action.kind != WalkerAction_Kinds.None, action,
            static (c, a) => c.S_Action = a);

    /// <summary>
    /// Frame is a kind of its own, so one cell can hold an action and a frame at once, and each is
    /// removed separately.
    /// </summary>
    public void Setup_CellComp_Frame(Cell cell, S_Action_Show action) =>
        Setup<CellComp_Frame, S_Action_Show>(cell, CellComp_Kinds.Frame, action.kind != WalkerAction_Kinds.None, action,
            static (c, a) => c.S_Action = a);

    public void Setup_CellComp_Quest(Cell cell, Quest_Kinds quest) =>
        Setup<CellComp_Quest, Quest_Kinds>(cell, CellComp_Kinds.Quest, quest != Quest_Kinds.None, quest,
            static (c, a) => c.quest = a);

    public void Setup_CellComp_Dungeon(Cell cell, Dungeon_Kinds dungeon) =>
        Setup<CellComp_Dungeon, Dungeon_Kinds>(cell, CellComp_Kinds.Dungeon, dungeon != Dungeon_Kinds.None, dungeon,
            static (c, a) => c.dungeon = a);

    /// <summary>
    /// The flag alone decides between putting and removing; probs is read only when the flag is
    /// true.
    /// </summary>
    public void Setup_CellComp_ResourceGenerator(Cell cell, bool isResourceGenerator, int resGenProb, int radius,
        int maxResources, ItemCount[] probs) =>
        Setup<CellComp_ResourceGenerator, (int prob, int radius, int max, ItemCount[] probs)>(cell,
            CellComp_Kinds.ResourceGenerator, isResourceGenerator, (resGenProb, radius, maxResources, probs),
            static (c, a) => c.Setup(a.prob, a.radius, a.max, a.probs));

    public void Setup_CellComp_EnemyAward(Cell cell, EnemyAward_Kinds awardKind, Award award) =>
        Setup<CellComp_EnemyAward, (EnemyAward_Kinds kind, Award award)>(cell, CellComp_Kinds.Enemy_Award,
            awardKind != EnemyAward_Kinds.None, (awardKind, award), static (c, a) => c.Setup(a.kind, a.award));

    /// <summary>
    /// Presence follows isTrap, not attack: a trap with attack 0 is still put.
    /// </summary>
    public void Setup_CellComp_Trap(Cell cell, bool isTrap, int attack) =>
        Setup<CellComp_Trap, int>(cell, CellComp_Kinds.Trap, isTrap, attack, static (c, a) => c.attack = a);

    /// <summary>
    /// Empties every cell and gives it Forest. No view sync here: the base components added next sync.
    /// </summary>
    public void ResetMap()
    {
        // Without a map manager or its cells there is nothing to reset, and the method just
        // returns.
        var cells = MapManager.I?.grid.cells;
        if (cells == null)
            return;
        foreach (var cell in cells)
        {
            // The walker is freed before Clear, which drops the walk place that refers to it;
            // afterwards the cell would no longer lead to its walker.
            Walker_Commands.FreeWalker(cell);
            cell.comps.Clear();
            SurfaceCommands.Setup(cell, MapConstructorCommands.EmptyGround);
        }
    }
}
