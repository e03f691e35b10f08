/*
 * Checks which colour ParColors gives each walker parameter. Health, energy and defence have their
 * own, and the kinds tested without one fall back to the attack colour. A second test keeps the
 * four colours distinct.
 */
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;

namespace Hexroad.Tests.Presentation;

public class ParColorsTests
{
    /// <summary>
    /// None and Duration stand for the kinds that have no colour of their own.
    /// </summary>
    [Theory]
    [InlineData(Walker_Pars_Kinds.Health, "health")]
    [InlineData(Walker_Pars_Kinds.Energy, "energy")]
    [InlineData(Walker_Pars_Kinds.Defence, "defence")]
    [InlineData(Walker_Pars_Kinds.Attack, "attack")]
    [InlineData(Walker_Pars_Kinds.None, "attack")]
    [InlineData(Walker_Pars_Kinds.Duration, "attack")]
    public void Each_parameter_reads_in_its_colour_and_the_rest_as_attack(Walker_Pars_Kinds kind, string colour)
    {
        var expected = colour switch
        {
            "health" => ParColors.Pars_Color_Health,
            "energy" => ParColors.Pars_Color_Energy,
            "defence" => ParColors.Pars_Color_Defence,
            _ => ParColors.Pars_Color_Attack,
        };
        Assert.Equal(expected, ParColors.GetParColor(kind));
    }

    [Fact]
    public void The_four_colours_are_told_apart()
    {
        var all = new[] { ParColors.Pars_Color_Health, ParColors.Pars_Color_Energy, ParColors.Pars_Color_Defence, ParColors.Pars_Color_Attack };
        // If two colours were equal, the test above could pass with a wrong mapping.
        Assert.Equal(4, all.Distinct().Count());
    }
}
