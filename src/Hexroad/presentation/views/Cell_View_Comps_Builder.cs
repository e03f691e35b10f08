/*
 * Matches a cell's component views to its model in two passes. CheckCellViewComps first adds a
 * view for each component that needs one and has none, then removes the views whose kind the model
 * no longer has. Adding takes a pooled object by its template, prepares it and hands it to the
 * view's Cell_View_Comps, which owns it from then on.
 */
using System.Numerics;
using Hexroad.Core.Pools;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>Brings a cell view's component views in line with its model cell.</summary>
public static class Cell_View_Comps_Builder
{
    /// <summary>The template of each component kind that has a view.</summary>
    public static readonly IReadOnlyDictionary<CellComp_Kinds, PrefabKinds> Templates = new Dictionary<CellComp_Kinds, PrefabKinds>
    {
        [CellComp_Kinds.Item] = PrefabKinds.CellView_Item,
        [CellComp_Kinds.Building] = PrefabKinds.CellView_Building,
        [CellComp_Kinds.Den] = PrefabKinds.CellView_Den,
        [CellComp_Kinds.Chest] = PrefabKinds.CellView_Chest,
        [CellComp_Kinds.Pollution] = PrefabKinds.CellView_Pollution,
        [CellComp_Kinds.Fog] = PrefabKinds.CellView_Fog,
        [CellComp_Kinds.WalkPlace] = PrefabKinds.CellView_WalkPlace,
        [CellComp_Kinds.Action] = PrefabKinds.CellView_Action,
        [CellComp_Kinds.Frame] = PrefabKinds.CellView_Frame,
        [CellComp_Kinds.Quest] = PrefabKinds.CellViewQuest,
        [CellComp_Kinds.Dungeon] = PrefabKinds.CellViewDungeon,
        [CellComp_Kinds.Enemy_Award] = PrefabKinds.CellView_EnemyAward,
        [CellComp_Kinds.Trap] = PrefabKinds.CellView_Trap,
    };

    public static void CheckCellViewComps(Cell cell)
    {
        if (cell.view is not CellView view)
            return;
        var comps = view.comps;
        foreach (var comp in cell.comps.dict.Values)
            if (!comps.Contains(comp.kind) && comp.IsNeedView())
                AddViewComp(cell, comp.kind);
        // Walks a copy because RemoveViewComp takes entries out of the dictionary. Only a kind
        // missing from the model is removed here; IsNeedView is not asked again.
        foreach (var shown in comps.Snapshot())
            if (!cell.comps.Contains(shown.cellComp_Kind))
                RemoveViewComp(cell, shown.cellComp_Kind);
        // RemoveViewComp redraws as well, so a sync that removes two views redraws the cell view
        // three times.
        view.UpdateView();
    }

    public static void AddViewComp(Cell cell, CellComp_Kinds kind)
    {
        if (cell.view is not CellView view || !Templates.TryGetValue(kind, out var template))
            return;
        var comp = PrefabsManager.I.prefabsPool.GetPrefab<I_CellView_Comp>(template);
        if (comp == null)
            return;
        var go = comp.GameObject;
        // The parent comes before the scale and position below, since both are local to it.
        go.SetParent(comp.OutsideViewPort ? view.GameObject : view.comps.GameObject);
        // Runs before Add sets the cell, so an override must not count on the cell field here.
        comp.Initialize();
        go.LocalScale = Vector2.One;
        go.LocalPosition = Vector3.Zero;
        comp.Switch(true);
        view.comps.Add(comp);
    }

    public static void RemoveViewComp(Cell cell, CellComp_Kinds kind)
    {
        if (cell.view is not CellView view)
            return;
        view.comps.Remove(kind);
        view.UpdateView();
    }
}
