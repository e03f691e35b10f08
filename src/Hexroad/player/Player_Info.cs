using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>The hero chosen for the next mission start; not saved, so a restart brings back the first hero.</summary>
public sealed class Player_Info
{
    public Walker_Kinds curMapUnitWalkerKind = Walker_Kinds.Player_Male_1;
}
