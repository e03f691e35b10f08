namespace Hexroad.World.Characters;

public enum Walker_Pars_Show_Kinds
{
    None = 0,
    /// <summary>Shown as value "/" maximum.</summary>
    CurMax = 1,
    /// <summary>Value only.</summary>
    Cur = 2,
}
