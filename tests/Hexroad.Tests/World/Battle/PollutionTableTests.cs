/*
 * Pins the pollution table row by row, so a changed duration, text, processor or row order shows
 * up here before it disturbs the turn logic.
 */
using Hexroad.Core.Texts;
using Hexroad.World.Map;

namespace Hexroad.Tests.World.Battle;

public class PollutionTableTests
{
    [Fact]
    public void The_table_lists_its_five_rows_in_order_with_durations_texts_and_processors()
    {
        // Built only for its side effect of filling PollutionsManager.
        _ = new BattleRig();
        var rows = PollutionsManager.I.pollutionsDict.dict.Values
            .Select(s => (s.kind, s.name, s.duration, s.processor.GetType().Name, s.processor.pollutionKind));

        // Sequences compare in order. None and Ice use the base processor, while the other three
        // have their own.
        Assert.Equal(
        [
            (PollutionKinds.None, LocalStrings.None, 0, nameof(I_PollutionProcessor), PollutionKinds.None),
            (PollutionKinds.Poison, LocalStrings.Pollution_Poison_n, 2, nameof(Pollution_Processor_Poison), PollutionKinds.Poison),
            (PollutionKinds.Ice, LocalStrings.Pollution_Ice_n, 7, nameof(I_PollutionProcessor), PollutionKinds.Ice),
            (PollutionKinds.Web, LocalStrings.Pollution_Web_n, 1, nameof(Pollution_Processor_Web), PollutionKinds.Web),
            (PollutionKinds.Fire, LocalStrings.Pollution_Fire_n, 2, nameof(Pollution_Processor_Fire), PollutionKinds.Fire),
        ], rows);
    }
}
