using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// One motion script on its own child object of an animation: idle while its object is inactive,
/// stepping while <see cref="isPlay"/>, and calling <see cref="AfterAction"/> when it stops.
/// </summary>
public abstract class I_AnimScript : Behaviour
{
    public object[] pars = Array.Empty<object>();
    public Action? AfterAction;
    public Action? Action_0;
    public AnimScr_Kinds kind;
    public I_Animation? animation;
    public bool isPlay;

    /// <summary>This script's own stop, kept once so that a fade can be handed the same delegate each play.</summary>
    protected readonly Action stopCallback;

    protected I_AnimScript() => stopCallback = Stop;

    public virtual void Initialize(I_Animation animation) => this.animation = animation;

    public virtual void Play()
    {
        isPlay = true;
        GameObject.SetActive(true);
    }

    public virtual void Stop()
    {
        GameObject.SetActive(false);
        isPlay = false;
        AfterAction?.Invoke();
    }

    public virtual void Setup(Action? AfterAction, params object[] pars)
    {
        this.AfterAction = AfterAction;
        this.pars = pars;
    }

    public virtual void Setup(Action? Action_0, Action? AfterAction, params object[] pars)
    {
        this.Action_0 = Action_0;
        this.AfterAction = AfterAction;
        this.pars = pars;
    }

    public virtual void ResetAnimation() { }

    /// <summary>The authored sprite animation on this script's own object.</summary>
    public SpriteAnimator? GetAnimator() => GameObject.GetComponent<SpriteAnimator>();

    protected float DeltaTime => Engine.Time.DeltaTime;
}
