using Hexroad.Core.Pools;

namespace Hexroad.World.Map.Cellcomps;

/// <summary>Takes components from the plain-object pool and attaches them.</summary>
public class CellComp_Factory
{
    /// <summary>The plain-object pool; without one (a bare test) components are simply made.</summary>
    public static ObjectsPool? Pool => PrefabsManager.I?.objectsPool;

    public T GetCellComp<T>(Cell cell, CellComp_Kinds kind) where T : ICellComp
    {
        if (cell.comps.GetComp<T>(kind) is T held)
            return held;
        var comp = (T)CreateNewCellComp(kind)!;
        cell.comps.Add(comp);
        return comp;
    }

    public ICellComp? CreateNewCellComp(CellComp_Kinds kind) => kind switch
    {
        CellComp_Kinds.Item => Get<CellComp_Item>(),
        CellComp_Kinds.Building => Get<CellComp_Building>(),
        CellComp_Kinds.Den => Get<CellComp_Den>(),
        CellComp_Kinds.Chest => Get<CellComp_Chest>(),
        CellComp_Kinds.Pollution => Get<CellComp_Pollution>(),
        CellComp_Kinds.Fog => Get<CellComp_Fog>(),
        // A walk place is always new, so it starts with its defaults.
        CellComp_Kinds.WalkPlace => new CellComp_WalkPlace(),
        CellComp_Kinds.Action => Get<CellComp_Action>(),
        CellComp_Kinds.Frame => Get<CellComp_Frame>(),
        CellComp_Kinds.Quest => Get<CellComp_Quest>(),
        CellComp_Kinds.Dungeon => Get<CellComp_Dungeon>(),
        CellComp_Kinds.ResourceGenerator => Get<CellComp_ResourceGenerator>(),
        CellComp_Kinds.Enemy_Award => Get<CellComp_EnemyAward>(),
        CellComp_Kinds.Trap => Get<CellComp_Trap>(),
        _ => null,
    };

    static T Get<T>() where T : ICellComp, new() => Pool?.GetObject<T>() ?? new T();
}
