namespace Hexroad.Presentation.Animation;

/// <summary>A wobble that ends with the wobble.</summary>
public sealed class Animation_Action_Wag : I_Animation
{
    static readonly object[] One = [1];

    public override void Play()
    {
        var wag = Script(AnimScr_Kinds.Action_Wag);
        wag.Setup(stopCallback, One);
        wag.Play();
        base.Play();
    }
}
