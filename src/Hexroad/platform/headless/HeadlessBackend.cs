using System.Numerics;
using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.Headless;

/// <summary>
/// Runs the game without a window: a manual clock, scripted pointer and keys, no sound. Given no data
/// folder, it uses a temporary one of its own, removed when it is disposed or the process ends.
/// </summary>
public sealed class HeadlessBackend : IPlatformBackend, IDisposable
{
    readonly bool ownsFolder;

    public HeadlessBackend(string? dataFolder = null, string systemLanguage = "ru", int width = 540, int height = 960)
    {
        ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? TemporaryFolders.OfProcess.Make(this);
        SystemLanguage = systemLanguage;
        Graphics = new HeadlessGraphics(width, height);
    }

    public string DataFolder { get; }
    public string SystemLanguage { get; set; }
    public List<string> LogLines { get; } = new();
    public Action<string> LogSink => LogLines.Add;
    public ScriptedInput ScriptedInput { get; } = new();
    public IInputSource Input => ScriptedInput;
    public HeadlessGraphics Graphics { get; }
    IGraphicsDevice IPlatformBackend.Graphics => Graphics;
    public IAudioDevice Audio { get; } = new SilentAudio();
    public List<string> Captures { get; } = new();

    /// <summary>Removes the temporary data folder; a folder the caller gave is kept.</summary>
    public void Dispose()
    {
        if (ownsFolder)
            TemporaryFolders.OfProcess.Remove(DataFolder);
    }

    public bool CaptureScreen(string path)
    {
        Captures.Add(path);
        return true;
    }

    sealed class SilentAudio : IAudioDevice
    {
        public int SampleRate => 44100;
    }
}

/// <summary>Draws nothing; counts what was submitted so tests and benchmarks can see the frame's work.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    int nextTexture;
    int clipDepth;

    public HeadlessGraphics(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; set; }
    public int Height { get; set; }
    public int Frames { get; private set; }
    public int DrawCalls { get; private set; }
    public int TexturesMade => nextTexture;
    /// <summary>The texts drawn in the last frame, in order.</summary>
    public List<string> TextsDrawn { get; } = new();
    /// <summary>The size in pixels of each text of <see cref="TextsDrawn"/>.</summary>
    public List<float> TextSizesDrawn { get; } = new();
    readonly List<string> textsThisFrame = new();
    readonly List<float> sizesThisFrame = new();

    /// <summary>When set, each frame is also listed there, as the desktop lists the frames whose
    /// differences it redraws; <see cref="UpdatedTextures"/> then collects the textures given new pixels.</summary>
    public DrawList? Listing { get; set; }
    public HashSet<int> UpdatedTextures { get; } = new();

    public TextureId CreateTexture(PixelImage image) => new(++nextTexture);

    public void UpdateTexture(TextureId texture, PixelImage image)
    {
        if (Listing != null)
            UpdatedTextures.Add(texture.Value);
    }

    public void BeginFrame(Color clear)
    {
        DrawCalls = 0;
        textsThisFrame.Clear();
        Listing?.Begin(clear, Width, Height);
        sizesThisFrame.Clear();
    }

    public void EndFrame()
    {
        Frames++;
        TextsDrawn.Clear();
        TextsDrawn.AddRange(textsThisFrame);
        TextSizesDrawn.Clear();
        TextSizesDrawn.AddRange(sizesThisFrame);
    }

    public void DrawTexture(TextureId texture, RectF source, RectF destination, System.Numerics.Vector2 origin, float rotationDegrees, Color tint)
    {
        DrawCalls++;
        Listing?.Texture(texture.Value, source, destination, origin, rotationDegrees, tint);
    }

    public void DrawRectangle(RectF rect, Color color)
    {
        DrawCalls++;
        Listing?.Rectangle(rect, color);
    }

    public void DrawText(string text, System.Numerics.Vector2 position, float size, FontStyle style, Color color)
    {
        DrawCalls++;
        textsThisFrame.Add(text);
        Listing?.Text(text, position, size, style, color);
        sizesThisFrame.Add(size);
    }

    // A fixed advance keeps layout tests independent of any font file.
    public System.Numerics.Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.55f, size);

    public void PushClip(RectF rect)
    {
        clipDepth++;
        Listing?.PushClip(rect);
    }

    public void PopClip()
    {
        clipDepth--;
        Listing?.PopClip();
    }
}

/// <summary>
/// Pointer and keys driven by a test. Each call describes the state for the next frame; a tap
/// presses in one frame and releases in the next.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly Queue<Action<InputState>> frames = new();
    Vector2 position;
    bool held;
    readonly HashSet<Key> keys = new();

    public void Poll(InputState state)
    {
        if (frames.Count > 0)
            frames.Dequeue()(state);
        state.PointerPosition = position;
        state.PointerHeld = held;
        state.TouchCount = held ? 1 : 0;
        state.KeysDown.Clear();
        state.KeysDown.UnionWith(keys);
        keys.ExceptWith(releaseNext);
        releaseNext.Clear();
    }

    readonly HashSet<Key> releaseNext = new();

    public void Press(Vector2 at) => frames.Enqueue(_ => { position = at; held = true; });
    public void MoveTo(Vector2 at) => frames.Enqueue(_ => position = at);
    public void Release() => frames.Enqueue(_ => held = false);
    public void Hold() => frames.Enqueue(_ => { });

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Taps that go down and up all inside one poll, as a touchpad or a remote desktop may send them.</summary>
    public void QuickTaps(Vector2 at, int count) => frames.Enqueue(s =>
    {
        position = at;
        for (int i = 0; i < count; i++)
        {
            s.PointerChanges.Add(new PointerChange(true, at));
            s.PointerChanges.Add(new PointerChange(false, at));
        }
    });

    /// <summary>The key is down for one frame.</summary>
    public void PressKey(Key key) => frames.Enqueue(_ => { keys.Add(key); releaseNext.Add(key); });

    public void Type(string text) => frames.Enqueue(s => s.TypedText.AddRange(text));

    public int PendingFrames => frames.Count;
}
