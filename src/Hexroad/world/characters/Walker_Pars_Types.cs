namespace Hexroad.World.Characters;

public enum Walker_Pars_Types
{
    /// <summary>Set to its maximum by every recomputation.</summary>
    Constant = 0,
    /// <summary>Spent and restored; keeps its value through a recomputation.</summary>
    Spend = 1,
    /// <summary>Display only.</summary>
    Service = 2,
}
