/*
 * Pins two helpers for loaded values: a check built from an enum and a filter, and a clamp that
 * brings an integer into a range.
 */
using Hexroad.Save;
using Hexroad.World.Characters;
using Hexroad.Save.Sections;

namespace Hexroad.Tests.Save;

public class SaveChecksTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(9, false)]
    [InlineData(-1, false)]
    public void A_table_check_needs_a_defined_value_that_the_table_holds(int value, bool expected)
    {
        var check = Save_Checks.Kind<Walker_Pars_Kinds>(k => k != Walker_Pars_Kinds.Duration);
        Assert.Equal(expected, check(value));
    }

    /// <summary>
    /// In the last row max lies below min: 4 in 0 to -1 gives 0, the bottom.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-3, 0, 10, 0)]
    [InlineData(12, 0, 10, 10)]
    [InlineData(4, 0, -1, 0)]
    public void A_clamp_keeps_a_value_in_its_range_and_an_empty_range_gives_its_bottom(int value, int min, int max, int expected)
    {
        Assert.Equal(expected, Save_Checks.Clamp(value, min, max));
    }
}
