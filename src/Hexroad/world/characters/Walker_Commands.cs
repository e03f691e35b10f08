using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters;

public static class Walker_Commands
{
    /// <summary>A whole walker with no view and no cell yet.</summary>
    public static Walker CreateWalker(Walker_Kinds kind) => Walkers_Manager.I.walker_Constructor_Logic.Create_Walker(kind);

    /// <summary>A pooled view of the walker's type, linked both ways and shown; nothing headless.</summary>
    public static void CreateView(Walker walker)
    {
        var builder = Walkers_Manager.I.walker_Constructor_View;
        if (builder == null)
            return;
        walker.View = builder.CreateView(walker);
        walker.LinkedView?.UpdateView();
    }

    public static void PlaceWalker(Walker walker, Cell cell) => Walker_Commands_Place.PlaceWalker(walker, cell, true);

    public static Walker CreateWalkerWithView(Walker_Kinds kind, Cell cell)
    {
        var walker = CreateWalker(kind);
        CreateView(walker);
        PlaceWalker(walker, cell);
        return walker;
    }

    /// <summary>Takes the walker on the cell off the map. It keeps its cell link and its view reference.</summary>
    public static void FreeWalker(Cell cell)
    {
        var walker = cell.comps.C_WalkPlace?.Walker;
        if (walker == null)
            return;
        if (walker.LinkedView != null)
            Walkers_Manager.I.walker_Constructor_View?.FreeView(walker);
        walker.Cell.Clear();
    }

    /// <summary>The one full recomputation of maxima, perks and states from grades, equipment and timed effects.</summary>
    public static void CalcPars(Walker walker)
    {
        ResetWalkerCalcs(walker);
        Walker_Commands_Grade.CalcGradeEffects(walker);
        Walker_Commands_Inventory.CalcInventoryEffects(walker);
        Walker_Commands_FoodEffects.CalcEffectsWithDurations(walker);
        OrderPerks(walker);
        RechargeConstantPars(walker);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, walker);
    }

    public static void ResetWalkerCalcs(Walker walker)
    {
        walker.Perks.Reset();
        walker.Pars.ResetMaxValues();
        walker.State.Reset();
    }

    /// <summary>By perk type, ascending; perks of one type keep the order they were got in.</summary>
    public static void OrderPerks(Walker walker) =>
        walker.Perks.list = [.. walker.Perks.list.OrderBy(p => Perks_Commands.S(p)?.perkType ?? Perks_Types.None)];

    public static void RechargeConstantPars(Walker walker)
    {
        foreach (var par in walker.Pars.values.Values)
            if (par.S_Par.type == Walker_Pars_Types.Constant)
                par.Restore();
    }

    public static void ShowEmotionalMessage(Walker walker) => Events.Broadcast(MessageKinds.SHOW_EMOTIONAL_MESSAGE, walker);

    /// <summary>A hero looks to the upper left when it appears.</summary>
    public static void SetupStartLookDirUnit(Walker walker)
    {
        var view = walker.LinkedView;
        var cell = walker.Cell.cell;
        if (view == null || cell == null || walker.Descr?.S.walkerType != Walker_Types.Player)
            return;
        view.PlayLookTo(walker, GridGeometry.GetNeighbour(cell, 5));
    }
}
