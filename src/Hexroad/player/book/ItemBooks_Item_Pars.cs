using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>The item's parameters, one a slot: Attack, Defence, Health, Energy; hidden when none is used.</summary>
public sealed class ItemBooks_Item_Pars : I_ItemBook_Item_Comp
{
    public List<ItemBooks_Item_Par> parsView = [];

    public override void Initialize() => parsView = GameObject.GetComponentsInChildren<ItemBooks_Item_Par>(includeInactive: true);

    public override void UpdateView(sItem item)
    {
        base.UpdateView(item);
        foreach (var view in parsView)
            view.Setup(item, Walker_Pars_Kinds.None, 0, 0);
        int used = 0;
        foreach (var (par, value, duration) in GetPars(item))
            if (used < parsView.Count)
                parsView[used++].Setup(item, par, value, duration);
        GameObject.SetActive(used > 0);
    }

    /// <summary>
    /// A weapon's attack and an armour's defence last for ever; a food shows its Attack and Defence effects
    /// with their durations, and its Health and Energy effects without one.
    /// </summary>
    public static List<(Walker_Pars_Kinds par, int value, int duration)> GetPars(sItem item)
    {
        var pars = new List<(Walker_Pars_Kinds, int, int)>();
        var food = item.M_Food;
        if (item.M_Weapon is { } weapon)
            pars.Add((Walker_Pars_Kinds.Attack, weapon.attack, 0));
        else if (food?.GetEffect(Walker_Pars_Kinds.Attack) is { } attack)
            pars.Add((Walker_Pars_Kinds.Attack, attack.value, attack.duration));
        if (item.M_Armor is { } armor)
            pars.Add((Walker_Pars_Kinds.Defence, armor.defence, 0));
        else if (food?.GetEffect(Walker_Pars_Kinds.Defence) is { } defence)
            pars.Add((Walker_Pars_Kinds.Defence, defence.value, defence.duration));
        if (food?.GetEffect(Walker_Pars_Kinds.Health) is { } health)
            pars.Add((Walker_Pars_Kinds.Health, health.value, 0));
        if (food?.GetEffect(Walker_Pars_Kinds.Energy) is { } energy)
            pars.Add((Walker_Pars_Kinds.Energy, energy.value, 0));
        return pars;
    }
}
