namespace Hexroad.Player.Perks;

/// <summary>A walker's perk list is sorted by this, ascending.</summary>
public enum Perks_Types
{
    None = 0,
    Passive = 1,
    Battle = 2,
    Interaction = 3,
}
