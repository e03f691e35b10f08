/*
 * Maps each pollution kind to a record holding its texts, sprite, a number and the processor that
 * carries out its effect. The constructor fills the table once, and lookups then share those
 * records and processors.
 */
using Hexroad.Core.Texts;

namespace Hexroad.World.Map;

/// <summary>The pollution table, in its listed order.</summary>
public sealed class PollutionsDict
{
    public readonly Dictionary<PollutionKinds, sPollution> dict = [];

    public PollutionsDict(PollutionAssets a)
    {
        Add(new(PollutionKinds.None, LocalStrings.None, LocalStrings.None, null, 0, new I_PollutionProcessor(PollutionKinds.None)));
        // Kinds with effects of their own get a subclass; None and Ice use the base processor.
        Add(new(PollutionKinds.Poison, LocalStrings.Pollution_Poison_n, LocalStrings.Pollution_Poison_d, a.sPosion, 2, new Pollution_Processor_Poison()));
        Add(new(PollutionKinds.Ice, LocalStrings.Pollution_Ice_n, LocalStrings.Pollution_Ice_d, a.sIce, 7, new I_PollutionProcessor(PollutionKinds.Ice)));
        Add(new(PollutionKinds.Web, LocalStrings.Pollution_Web_n, LocalStrings.Pollution_Web_d, a.sWeb, 1, new Pollution_Processor_Web()));
        Add(new(PollutionKinds.Fire, LocalStrings.Pollution_Fire_n, LocalStrings.Pollution_Fire_d, a.sFire, 2, new Pollution_Processor_Fire()));
    }

    public void Add(sPollution record) => dict[record.kind] = record;

    /// <summary>
    /// Throws KeyNotFoundException for a kind without a record.
    /// </summary>
    public sPollution GetSPollution(PollutionKinds kind) => dict[kind];
}
