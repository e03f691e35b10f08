/*
 * Lists the effects of eating an item and finds them by walker parameter.
 */
using Hexroad.World.Characters;

namespace Hexroad.Player.Items;

/// <summary>Effects applied when the item is eaten.</summary>
public sealed class sItemMatter_Food : I_sItemMatter
{
    public List<sFoodUnitParEffect> effects;

    public sItemMatter_Food(List<sFoodUnitParEffect> effects) : base(ItemMatters.Food) => this.effects = effects;

    public bool Conatins(Walker_Pars_Kinds par) => effects.Exists(e => e.unitPar == par);

    /// <summary>
    /// With two effects on one parameter, only the earlier in the list is returned.
    /// </summary>
    public sFoodUnitParEffect? GetEffect(Walker_Pars_Kinds par) => effects.Find(e => e.unitPar == par);
}
