namespace Hexroad.Platform.Graphics;

/// <summary>
/// An authored sprite animation: a sequence of frames drawn into a sprite renderer, entered when the
/// boolean <see cref="startParameter"/> is true and left when the last frame has shown its time;
/// leaving tells every <see cref="ISpriteStateExitHook"/> on the object. Disabling it drops the
/// state and the parameters without telling anyone.
/// </summary>
public sealed class SpriteAnimator : Behaviour
{
    public readonly List<Sprite> frames = new();
    /// <summary>Seconds each frame shows.</summary>
    public float frameTime = 1f / 12f;
    public string startParameter = "isPlay";
    /// <summary>Shown outside the sequence; none draws nothing.</summary>
    public Sprite? idleSprite;
    /// <summary>Where the frames are drawn; the renderer on this object when not set.</summary>
    public SpriteRenderer? target;

    readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    readonly List<ISpriteStateExitHook> hooks = new();
    float time;

    public bool IsInState { get; private set; }

    public void SetBool(string name, bool value) => bools[name] = value;

    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;

    /// <summary>The length of the sequence in seconds.</summary>
    public float Duration => frames.Count * frameTime;

    protected internal override void Update()
    {
        if (!IsInState)
        {
            if (GetBool(startParameter))
                Enter();
            return;
        }
        time += Engine.Time.DeltaTime;
        int frame = frameTime > 0f ? (int)(time / frameTime) : frames.Count;
        if (frame >= frames.Count)
            Exit();
        else
            Draw(frames[frame]);
    }

    void Enter()
    {
        IsInState = true;
        time = 0f;
        Draw(frames.Count > 0 ? frames[0] : idleSprite);
    }

    void Exit()
    {
        IsInState = false;
        Draw(idleSprite);
        // Snapshot: a hook may stop, restart or deactivate this object.
        hooks.Clear();
        GameObject.GetComponents(hooks);
        foreach (var hook in hooks.ToArray())
            hook.OnStateExit(this);
    }

    void Draw(Sprite? sprite)
    {
        var r = target ?? GetComponent<SpriteRenderer>();
        if (r != null)
            r.Sprite = sprite;
    }

    protected override void OnDisable()
    {
        IsInState = false;
        time = 0f;
        bools.Clear();
    }
}
