/*
 * Stands in for a real platform so that tests can see which textures were drawn, where and with
 * what tint. RecordingBackend hands out its own device for graphics and passes everything else on
 * to a headless backend. The device gives images their ids, and its list of draws is emptied by
 * BeginFrame, so a frame can still be read after EndFrame.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Platform.Graphics;

/// <summary>The headless backend with a device that keeps every texture draw of the last frame.</summary>
sealed class RecordingBackend : IPlatformBackend
{
    readonly HeadlessBackend inner = new();

    public RecordingDevice Device { get; } = new();
    public ScriptedInput ScriptedInput => inner.ScriptedInput;
    public string DataFolder => inner.DataFolder;
    public Action<string> LogSink => inner.LogSink;
    public IInputSource Input => inner.Input;
    public IGraphicsDevice Graphics => Device;
    public IAudioDevice Audio => inner.Audio;
    public string SystemLanguage => inner.SystemLanguage;
    public bool CaptureScreen(string path) => inner.CaptureScreen(path);
}

readonly record struct TextureDraw(TextureId Texture, RectF Source, RectF Destination, Vector2 Origin, float Rotation, Color Tint);

sealed class RecordingDevice : IGraphicsDevice
{
    /// <summary>
    /// Image number n has id n + 1, and images are never removed, so an id stays valid for the
    /// device's life.
    /// </summary>
    readonly List<PixelImage> images = new();

    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public List<TextureDraw> Draws { get; } = new();

    /// <summary>
    /// Ids start at 1; an id of 0 or one never given out throws.
    /// </summary>
    public PixelImage ImageOf(TextureId id) => images[id.Value - 1];

    public TextureId CreateTexture(PixelImage image)
    {
        images.Add(image);
        // The count is read after adding, so the first texture gets id 1.
        return new TextureId(images.Count);
    }

    /// <summary>
    /// New pixels are not noted: ImageOf goes on returning the image object passed to
    /// CreateTexture.
    /// </summary>
    public void UpdateTexture(TextureId texture, PixelImage image) { }
    public void BeginFrame(Color clear) => Draws.Clear();
    public void EndFrame() { }

    public void DrawTexture(TextureId texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) =>
        Draws.Add(new TextureDraw(texture, source, destination, origin, rotationDegrees, tint));

    public void DrawRectangle(RectF rect, Color color) { }
    public void DrawText(string text, Vector2 position, float size, FontStyle style, Color color) { }
    /// <summary>
    /// Made-up but repeatable sizes: each character is half as wide as the text is high, so four
    /// characters at size 20 measure 40 by 20.
    /// </summary>
    public Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size / 2, size);
    public void PushClip(RectF rect) { }
    public void PopClip() { }
}
