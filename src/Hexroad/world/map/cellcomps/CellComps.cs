namespace Hexroad.World.Map.Cellcomps;

/// <summary>A cell's components, at most one per kind, walked in the table's own order.</summary>
public class CellComps
{
    public readonly Cell cell;
    public readonly Dictionary<CellComp_Kinds, ICellComp> dict = new();

    public CellComps(Cell cell) => this.cell = cell;

    public bool Contains(CellComp_Kinds kind) => dict.ContainsKey(kind);

    public ICellComp? GetMatter(CellComp_Kinds kind) => dict.GetValueOrDefault(kind);

    public T? GetComp<T>(CellComp_Kinds kind) where T : ICellComp => GetMatter(kind) as T;

    public CellComp_Item? C_Item => GetComp<CellComp_Item>(CellComp_Kinds.Item);
    public CellComp_Building? C_Building => GetComp<CellComp_Building>(CellComp_Kinds.Building);
    public CellComp_Den? C_Den => GetComp<CellComp_Den>(CellComp_Kinds.Den);
    public CellComp_Chest? C_Chest => GetComp<CellComp_Chest>(CellComp_Kinds.Chest);
    public CellComp_Pollution? C_Pollution => GetComp<CellComp_Pollution>(CellComp_Kinds.Pollution);
    public CellComp_Fog? C_Fog => GetComp<CellComp_Fog>(CellComp_Kinds.Fog);
    /// <summary>Every cell has one once the map is set up.</summary>
    public CellComp_WalkPlace C_WalkPlace => GetComp<CellComp_WalkPlace>(CellComp_Kinds.WalkPlace)!;
    public CellComp_Action? C_Action => GetComp<CellComp_Action>(CellComp_Kinds.Action);
    public CellComp_Frame? C_Frame => GetComp<CellComp_Frame>(CellComp_Kinds.Frame);
    public CellComp_Quest? C_Quest => GetComp<CellComp_Quest>(CellComp_Kinds.Quest);
    public CellComp_Dungeon? C_Dungeon => GetComp<CellComp_Dungeon>(CellComp_Kinds.Dungeon);
    public CellComp_ResourceGenerator? C_ResourceGenerator => GetComp<CellComp_ResourceGenerator>(CellComp_Kinds.ResourceGenerator);
    public CellComp_EnemyAward? C_EnemyAward => GetComp<CellComp_EnemyAward>(CellComp_Kinds.Enemy_Award);
    public CellComp_Trap? Trap => GetComp<CellComp_Trap>(CellComp_Kinds.Trap);

    /// <summary>A component of a kind already held replaces it; the old one is freed.</summary>
    public void Add(ICellComp comp)
    {
        Remove(comp.kind);
        comp.cell = cell;
        dict[comp.kind] = comp;
    }

    public void Remove(CellComp_Kinds kind)
    {
        if (!dict.Remove(kind, out var comp))
            return;
        comp.Free();
    }

    /// <summary>Frees every component; the view is left alone, callers sync it.</summary>
    public void Clear()
    {
        var all = dict.Values.ToArray();
        dict.Clear();
        foreach (var comp in all)
            comp.Free();
    }

    public void Reset() { }
}
