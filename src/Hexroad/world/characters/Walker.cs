using System.Diagnostics;

namespace Hexroad.World.Characters;

/// <summary>One character on the map: a bag of components, at most one per kind, and its world view.</summary>
public class Walker
{
    /// <summary>The pooled world view, or none; kept when the view goes back to its pool.</summary>
    public IWalker_View? View;
    public readonly Dictionary<Walker_Comp_Kinds, I_Walker_Comp> comps = [];

    public Walker()
    {
        Add(new Walker_Cell(this));
        Add(new Walker_Pars(this));
        Add(new Walker_Grades(this));
        Add(new Walker_Perks_Comp(this));
        Add(new Walker_Inventory(this));
        Add(new Walker_FoodEffects(this));
        Add(new Walker_PollutionEffects(this));
        Add(new Walker_Exp(this));
        Add(new Walker_State(this));
    }

    public I_Walker_Comp? Get(Walker_Comp_Kinds kind) => comps.GetValueOrDefault(kind);

    public void Add(I_Walker_Comp comp) => comps[comp.kind] = comp;

    T? Get<T>(Walker_Comp_Kinds kind) where T : I_Walker_Comp => Get(kind) as T;

    public Walker_Cell Cell { get => Get<Walker_Cell>(Walker_Comp_Kinds.Cell)!; set => Add(value); }
    public I_WalkerCore? Core { get => Get<I_WalkerCore>(Walker_Comp_Kinds.Core); set => Add(value!); }
    public Walker_Descr? Descr { get => Get<Walker_Descr>(Walker_Comp_Kinds.Descr); set => Add(value!); }
    public Walker_Grades Grades { get => Get<Walker_Grades>(Walker_Comp_Kinds.Grades)!; set => Add(value); }
    public Walker_Pars Pars { get => Get<Walker_Pars>(Walker_Comp_Kinds.Pars)!; set => Add(value); }
    public Walker_Perks_Comp Perks { get => Get<Walker_Perks_Comp>(Walker_Comp_Kinds.Perks)!; set => Add(value); }
    public Walker_Inventory Inventory { get => Get<Walker_Inventory>(Walker_Comp_Kinds.Inventory)!; set => Add(value); }
    public Walker_FoodEffects FoodEffects { get => Get<Walker_FoodEffects>(Walker_Comp_Kinds.Food_Effects)!; set => Add(value); }
    public Walker_PollutionEffects Pollutions { get => Get<Walker_PollutionEffects>(Walker_Comp_Kinds.Pollutions)!; set => Add(value); }
    public Walker_State State { get => Get<Walker_State>(Walker_Comp_Kinds.State)!; set => Add(value); }
    public Walker_Exp Exp { get => Get<Walker_Exp>(Walker_Comp_Kinds.Exp)!; set => Add(value); }

    /// <summary>The view, checked to still show this walker: a view freed to its pool may show another one now.</summary>
    public IWalker_View? LinkedView
    {
        get
        {
            Debug.Assert(View == null || View.walker == this, "a walker's view shows another walker");
            return View;
        }
    }

    public void Reset()
    {
        foreach (var comp in comps.Values.ToList())
            comp.Reset();
        // A view freed earlier may show another walker by now: only a view still showing this one goes back.
        if (View != null && View.walker == this)
            Walkers_Manager.I.walker_Constructor_View?.FreeView(this);
        View = null;
    }

    public void ProcessDeath()
    {
        foreach (var comp in comps.Values.ToList())
            comp.ProcessDeath();
    }
}
