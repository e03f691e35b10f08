using System.Numerics;

namespace Hexroad.Platform;

/// <summary>
/// The drawing surface of a backend, in screen pixels with the origin at the top left. The engine's
/// renderer sorts and submits; the device only draws what it is given, in order.
/// </summary>
public interface IGraphicsDevice
{
    int Width { get; }
    int Height { get; }

    /// <summary>Makes a texture of the image; the device copies what it needs, and the caller may let the image go.</summary>
    TextureId CreateTexture(PixelImage image);
    void UpdateTexture(TextureId texture, PixelImage image);
    /// <summary>The texture will not be drawn again: whatever the device keeps for it may go.</summary>
    void ReleaseTexture(TextureId texture) { }

    void BeginFrame(Color clear);
    void EndFrame();

    /// <summary>Draws what was listed since <see cref="BeginFrame"/> where nothing shows, so that
    /// what it needs (textures, glyphs, the renderer's own set-up) is ready when a later frame draws
    /// it; a new frame begins next. A device with nothing to prepare skips it.</summary>
    void Rehearse() { }

    /// <summary>Draws part of a texture into a rotated rectangle; a negative source width flips it.
    /// <paramref name="origin"/> is the rotation centre inside the destination, in pixels.</summary>
    void DrawTexture(TextureId texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint);
    void DrawRectangle(RectF rect, Color color);

    /// <summary>Draws one run of text with its top-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float size, FontStyle style, Color color);
    Vector2 MeasureText(string text, float size, FontStyle style);

    /// <summary>Only what lies inside the rectangle is drawn until the matching pop.</summary>
    void PushClip(RectF rect);
    void PopClip();
}
