namespace Hexroad.Presentation.Animation;

/// <summary>A dungeon card turning over: the middle callback at 90 degrees, the completion at the centre.</summary>
public sealed class Animation_Card_Turn : I_Animation
{
    public override void Setup(Action? Action_0, Action? AfterAction, params object[] pars)
    {
        Script(AnimScr_Kinds.Card_Turn).Setup(Action_0, stopCallback, pars);
        base.Setup(Action_0, AfterAction, pars);
    }

    public override void Play()
    {
        Script(AnimScr_Kinds.Card_Turn).Play();
        base.Play();
    }
}
