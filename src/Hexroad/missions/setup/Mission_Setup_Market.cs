using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Setup;

/// <summary>What the mission's markets may offer; every market's stock draw reads the store it fills.</summary>
public class Mission_Setup_Market : I_Mission_Setup
{
    public Market_Offer[] offers;

    public Mission_Setup_Market(params Market_Offer[] offers) : base(Mission_Setup_Kinds.Market) => this.offers = offers;

    public override void Setup() => Market_Commands.Setup(offers);
}
