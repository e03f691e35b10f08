using Hexroad.World.Characters;

namespace Hexroad.Player.Items;

/// <summary>The walker has this state while the item is equipped.</summary>
public sealed class sItemMatter_Artifact : I_sItemMatter
{
    public Walker_State_Kinds state;

    public sItemMatter_Artifact(Walker_State_Kinds state) : base(ItemMatters.Artifact) => this.state = state;
}
