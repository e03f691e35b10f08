namespace Hexroad.Player.Items;

/// <summary>What the rules ask of the view bound to an inventory cell.</summary>
public interface I_Inventory_Cell_View
{
    void UpdateView();

    /// <summary>The item-use flourish with [item kind] or [item kind, count]; a view without animations skips it.</summary>
    void PlayItemUse(object[] pars);
}
