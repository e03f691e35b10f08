using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// One animation of a view, on its own child object: set up with a play's parameters and callbacks,
/// it drives its motion scripts and completes once, in <see cref="Stop"/>. While it plays it listens
/// for a screen change, which stops it at once.
/// </summary>
public abstract class I_Animation : Behaviour
{
    public AnimationController? controller;
    public AnimationKinds kind;
    public object[] pars = Array.Empty<object>();
    public bool isPlay;
    public Action? AfterAction;
    public Action? Action_0;
    public Dictionary<AnimScr_Kinds, I_AnimScript> scripts = new();

    /// <summary>This animation's stop, kept once: the completion handed to the script that ends the play.</summary>
    protected readonly Action stopCallback;
    readonly Action onChangeScreen;
    bool isListening;

    protected I_Animation()
    {
        stopCallback = Stop;
        onChangeScreen = OnChangeScreen;
    }

    /// <summary>Whether the screen-change listener is registered; it is exactly while the animation plays.</summary>
    public bool IsListeningScreenChange => isListening;

    public virtual void Initialize()
    {
        scripts = new Dictionary<AnimScr_Kinds, I_AnimScript>();
        foreach (var script in AnimationController.Own<I_AnimScript>(GameObject))
            scripts.Add(script.kind, script);
    }

    public virtual void ResetAnimation()
    {
        foreach (var script in scripts.Values)
            script.ResetAnimation();
    }

    public virtual void Setup(Action? Action_0, Action? AfterAction, params object[] pars)
    {
        this.Action_0 = Action_0;
        this.AfterAction = AfterAction;
        this.pars = pars;
    }

    public virtual void Setup(Action? AfterAction, params object[] pars)
    {
        this.AfterAction = AfterAction;
        this.pars = pars;
    }

    public virtual void Play()
    {
        isPlay = true;
        GameObject.SetActive(true);
        // A replay while playing keeps the one registration it already has.
        if (!isListening)
        {
            Engine.Messenger.AddListener(MessageKinds.ON_SCREEN_CHANGE, onChangeScreen);
            isListening = true;
        }
    }

    public virtual void OnChangeScreen()
    {
        if (isPlay)
            Stop();
    }

    public virtual void Stop()
    {
        // Taken first: stopping a script whose completion is this Stop re-enters it, and the inner
        // call must find nothing to run.
        var after = AfterAction;
        AfterAction = null;
        GameObject.SetActive(false);
        foreach (var script in scripts.Values)
            if (script.isPlay)
                script.Stop();
        StopListening();
        isPlay = false;
        after?.Invoke();
    }

    /// <summary>The script of a kind; the template must hold it.</summary>
    protected I_AnimScript Script(AnimScr_Kinds kind) => scripts[kind];

    protected T Script<T>(AnimScr_Kinds kind) where T : I_AnimScript => (T)scripts[kind];

    void StopListening()
    {
        if (!isListening)
            return;
        Engine.Messenger.RemoveListener(MessageKinds.ON_SCREEN_CHANGE, onChangeScreen);
        isListening = false;
    }

    protected override void OnDestroy() => StopListening();
}
