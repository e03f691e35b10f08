using Hexroad.World.Map;

namespace Hexroad.Player.Items;

/// <summary>These pollutions leave the walker who eats the item.</summary>
public sealed class sItemMatter_Antidote : I_sItemMatter
{
    public List<PollutionKinds> pollutions;

    public sItemMatter_Antidote(List<PollutionKinds> pollutions) : base(ItemMatters.Antidote) => this.pollutions = pollutions;
}
