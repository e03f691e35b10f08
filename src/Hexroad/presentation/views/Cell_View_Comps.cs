/*
 * Keeps the component views of one cell view in a dictionary keyed by kind. CheckComps hands the
 * model cell to Cell_View_Comps_Builder, which compares both sides and calls back into Add and
 * Remove here. Snapshot gives that sync a copy to walk while the dictionary changes under it.
 */
using Hexroad.Platform;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>A cell view's component views, at most one a kind, following the model cell's components.</summary>
public sealed class Cell_View_Comps : Behaviour
{
    public CellView cellView = null!;
    public Dictionary<CellComp_Kinds, I_CellView_Comp> dict = new();
    readonly List<I_CellView_Comp> snapshot = new();

    public void Initialize() => dict = new Dictionary<CellComp_Kinds, I_CellView_Comp>();

    public void CheckComps()
    {
        if (cellView.cell != null)
            Cell_View_Comps_Builder.CheckCellViewComps(cellView.cell);
    }

    public void Add(I_CellView_Comp comp)
    {
        // The first view of a kind stays; a second one is freed without Set or ProcessAdd having
        // run on it.
        if (dict.ContainsKey(comp.cellComp_Kind))
        {
            comp.Free();
            return;
        }
        // The cell is set and the entry stored before ProcessAdd runs, so an override can read its
        // cell and find itself through GetComp.
        comp.Set(cellView.cell!);
        dict[comp.cellComp_Kind] = comp;
        comp.ProcessAdd();
    }

    public void Remove(CellComp_Kinds kind)
    {
        if (!dict.TryGetValue(kind, out var comp))
            return;
        // ProcessRemove frees the view at once unless a subclass overrides it; the entry goes as
        // soon as the call returns.
        comp.ProcessRemove();
        dict.Remove(kind);
    }

    /// <summary>The views present now, copied: a sync that walks them may add and remove.</summary>
    public I_CellView_Comp[] Snapshot() => dict.Values.ToArray();

    public I_CellView_Comp? GetComp(CellComp_Kinds kind) => dict.GetValueOrDefault(kind);

    public bool Contains(CellComp_Kinds kind) => dict.ContainsKey(kind);

    public void Clear()
    {
        // Frees the views directly, so ProcessRemove overrides do not run here as they do in
        // Remove.
        foreach (var comp in Snapshot())
            comp.Free();
        dict.Clear();
    }

    public void UpdateView()
    {
        // A redraw runs inside a sync's walk too, so it keeps a copy of its own.
        snapshot.Clear();
        snapshot.AddRange(dict.Values);
        // An index loop carries on if a nested redraw refills this list, where a foreach would
        // throw.
        for (int i = 0; i < snapshot.Count; i++)
            snapshot[i].UpdateView();
    }

    /// <summary>
    /// Gives null both when the kind has no view and when the view stored under it has another
    /// type.
    /// </summary>
    T? Get<T>(CellComp_Kinds kind) where T : I_CellView_Comp => GetComp(kind) as T;

    public CellView_Comp_Item? C_Item => Get<CellView_Comp_Item>(CellComp_Kinds.Item);
    public CellView_Comp_Building? C_Building => Get<CellView_Comp_Building>(CellComp_Kinds.Building);
    public CellView_Comp_Den? C_Den => Get<CellView_Comp_Den>(CellComp_Kinds.Den);
    public CellView_Comp_Pollution? C_Pollution => Get<CellView_Comp_Pollution>(CellComp_Kinds.Pollution);
    public CellView_Comp_Fog? C_Fog => Get<CellView_Comp_Fog>(CellComp_Kinds.Fog);
    public CellView_Comp_Chest? C_Chest => Get<CellView_Comp_Chest>(CellComp_Kinds.Chest);
    public CellView_Comp_WalkPlace? C_WalkPlace => Get<CellView_Comp_WalkPlace>(CellComp_Kinds.WalkPlace);
    public CellView_Comp_Action? C_Action => Get<CellView_Comp_Action>(CellComp_Kinds.Action);
    public CellView_Comp_Frame? C_Frame => Get<CellView_Comp_Frame>(CellComp_Kinds.Frame);
    public CellView_Comp_Quest? C_Quest => Get<CellView_Comp_Quest>(CellComp_Kinds.Quest);
    public CellView_Comp_Dungeon? C_Dungeon => Get<CellView_Comp_Dungeon>(CellComp_Kinds.Dungeon);
    public CellView_Comp_EnemyAward? C_EnemyAward => Get<CellView_Comp_EnemyAward>(CellComp_Kinds.Enemy_Award);
    public CellView_Comp_Trap? C_Trap => Get<CellView_Comp_Trap>(CellComp_Kinds.Trap);
}
