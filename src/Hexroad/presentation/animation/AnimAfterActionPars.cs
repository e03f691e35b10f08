namespace Hexroad.Presentation.Animation;

/// <summary>Parameters handed on after an animation; kept for the design, nothing reads it.</summary>
public readonly struct AnimAfterActionPars
{
    public readonly object[] pars;

    public AnimAfterActionPars(object[] pars) => this.pars = pars;
}
