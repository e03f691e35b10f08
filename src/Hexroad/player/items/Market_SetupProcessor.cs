namespace Hexroad.Player.Items;

/// <summary>The running mission's market offers; nothing until a mission sets them.</summary>
public sealed class Market_SetupProcessor
{
    /// <summary>Only saved and loaded; no rule reads it.</summary>
    public int Frequ_Reset = 7;
    /// <summary>Only saved and loaded; no rule reads it.</summary>
    public int timeFromReset;
    public List<Market_Offer>? offers;
}
