using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

/// <summary>An engine on the headless backend, with a device that records what it draws.</summary>
public sealed class UITestRig : IPlatformBackend, IInputSource
{
    readonly HeadlessBackend inner;
    readonly Queue<float> wheel = new();

    public UITestRig(int width = 540, int height = 960)
    {
        inner = new HeadlessBackend(width: width, height: height);
        Graphics = new RecordingGraphics(width, height);
        Engine = new Engine(this);
    }

    public Engine Engine { get; }
    public RecordingGraphics Graphics { get; }
    public ScriptedInput Pointer => inner.ScriptedInput;
    public InterfaceRenderer Renderer => InterfaceRenderer.Of(Engine);

    public string DataFolder => inner.DataFolder;
    public Action<string> LogSink => inner.LogSink;
    public IInputSource Input => this;

    public void Poll(InputState state)
    {
        inner.Input.Poll(state);
        if (wheel.Count > 0)
            state.Wheel = wheel.Dequeue();
    }

    /// <summary>The wheel turns by the given steps in the next frame (positive away from the user).</summary>
    public void Wheel(float steps) => wheel.Enqueue(steps);
    IGraphicsDevice IPlatformBackend.Graphics => Graphics;
    public IAudioDevice Audio => inner.Audio;
    public string SystemLanguage => inner.SystemLanguage;
    public bool CaptureScreen(string path) => inner.CaptureScreen(path);

    public Canvas Canvas(string name = "Canvas", int sortOrder = 0) => UIFactory.CreateCanvas(Engine, name, sortOrder);

    /// <summary>Presses at a point and releases there on the next frame, running both frames.</summary>
    public void Tap(float x, float y)
    {
        Pointer.Tap(new Vector2(x, y));
        Engine.Step(2);
    }

    public void Step(int frames = 1) => Engine.Step(frames);
}
