/*
 * Holds the interaction kind of an NPC walker, which has the enum's default value until Setup
 * replaces it.
 */
using Hexroad.World.Map;

namespace Hexroad.World.Characters;

public sealed class WalkerCore_NPC(Walker walker) : I_WalkerCore(walker)
{
    public NPC_Interaction_Kinds interaction_Kind;

    public void Setup(NPC_Interaction_Kinds interaction_Kind) => this.interaction_Kind = interaction_Kind;
}
