/*
 * Records draw calls instead of showing them. Between BeginFrame and EndFrame each call appends a
 * DrawOp to a working list; EndFrame copies that list to Frame and Rehearse copies it to
 * Rehearsed, so tests read a finished frame after stepping the engine.
 */
using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Tests.Platform.UI;

/// <summary>One thing drawn in a frame.</summary>
public sealed record DrawOp(string Kind, RectF Rect, RectF Source, Color Color, TextureId Texture, string? Text, float Size, FontStyle Style);

/// <summary>A device that keeps what each frame drew, with the headless device's text metrics.</summary>
public sealed class RecordingGraphics : IGraphicsDevice
{
    /// <summary>
    /// Frame is refilled from this list rather than replaced, so a reference to Frame held by a
    /// test shows the newest frame after the next step.
    /// </summary>
    readonly List<DrawOp> current = new();
    /// <summary>
    /// Raised before use, so the first texture gets id 1 and id 0 is not handed out.
    /// </summary>
    int nextTexture;

    public RecordingGraphics(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; set; }
    public int Height { get; set; }
    public List<DrawOp> Frame { get; } = new();
    /// <summary>
    /// Holds the caller's image object itself. Pixels changed later therefore show up here,
    /// although UpdateTexture only counts.
    /// </summary>
    public Dictionary<int, PixelImage> Images { get; } = new();
    public int TextureUpdates { get; private set; }
    /// <summary>
    /// Not reset by BeginFrame, so it returns to 0 only if each push had its pop.
    /// </summary>
    public int ClipDepth { get; private set; }
    public int MaxClipDepth { get; private set; }

    public TextureId CreateTexture(PixelImage image)
    {
        Images[++nextTexture] = image;
        return new TextureId(nextTexture);
    }

    public void UpdateTexture(TextureId texture, PixelImage image) => TextureUpdates++;

    public void ReleaseTexture(TextureId texture) => Images.Remove(texture.Value);

    /// <summary>What the last rehearsal drew.</summary>
    public List<DrawOp> Rehearsed { get; } = new();

    public void Rehearse()
    {
        Rehearsed.Clear();
        Rehearsed.AddRange(current);
    }

    public void BeginFrame(Color clear)
    {
        current.Clear();
        MaxClipDepth = 0;
    }

    public void EndFrame()
    {
        Frame.Clear();
        Frame.AddRange(current);
    }

    public void DrawTexture(TextureId texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) =>
        current.Add(new DrawOp("texture", destination, source, tint, texture, null, 0, FontStyle.Regular));

    public void DrawRectangle(RectF rect, Color color) =>
        current.Add(new DrawOp("rect", rect, default, color, default, null, 0, FontStyle.Regular));

    /// <summary>
    /// The width follows the same formula as MeasureText: "hi" at size 20 is 2 * 20 * 0.55 = 22
    /// wide and 20 high.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, FontStyle style, Color color) =>
        current.Add(new DrawOp("text", new RectF(position.X, position.Y, text.Length * size * 0.55f, size), default, color, default, text, size, style));

    public Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.55f, size);

    public void PushClip(RectF rect)
    {
        ClipDepth++;
        MaxClipDepth = Math.Max(MaxClipDepth, ClipDepth);
        current.Add(new DrawOp("clip", rect, default, default, default, null, 0, FontStyle.Regular));
    }

    public void PopClip() => ClipDepth--;

    public IEnumerable<DrawOp> Texts => Frame.Where(o => o.Kind == "text");
}
