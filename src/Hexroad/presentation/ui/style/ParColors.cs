using Hexroad.Platform;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Style;

/// <summary>The colour of each walker parameter where the interface names one (the level-up choice).</summary>
public static class ParColors
{
    public static readonly Color Pars_Color_Health = new(214, 64, 64);
    public static readonly Color Pars_Color_Attack = new(236, 150, 50);
    public static readonly Color Pars_Color_Defence = new(90, 140, 220);
    public static readonly Color Pars_Color_Energy = new(240, 210, 70);

    /// <summary>Health, energy and defence have their own colour; every other kind reads as attack.</summary>
    public static Color GetParColor(Walker_Pars_Kinds kind) => kind switch
    {
        Walker_Pars_Kinds.Health => Pars_Color_Health,
        Walker_Pars_Kinds.Energy => Pars_Color_Energy,
        Walker_Pars_Kinds.Defence => Pars_Color_Defence,
        _ => Pars_Color_Attack,
    };

    /// <summary>The parameter's colour deepened to read on parchment without an outline: the bright
    /// yellow of energy, above all, vanishes on a pale page.</summary>
    public static Color OnParchment(Walker_Pars_Kinds kind) => Deepen(GetParColor(kind), kind == Walker_Pars_Kinds.Energy ? 0.5f : 0.62f);

    static Color Deepen(Color c, float k) => new((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), c.A);
}
