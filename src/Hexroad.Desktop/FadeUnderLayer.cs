using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The picture of what lies under a fade over a still picture (a dialog over the map): its commands
/// are drawn once into a texture of their own, which each frame of the fade copies and then replays
/// only what lies over it. <see cref="KeptLayer"/> tells which commands it shows and when it serves.
/// </summary>
sealed class FadeUnderLayer : IDisposable
{
    /// <summary>The texture outlives the fade by this much: a dialog's fade out, or the next dialog's
    /// fade in, comes a few seconds after, and a window's worth of texels made anew costs that frame
    /// more than drawing into it.</summary>
    const double UnusedSeconds = 5;

    readonly KeptLayer commands = new();
    RenderTexture2D picture;
    bool topFirst;
    double drawnFromAt;

    /// <summary>How many of the list's first commands the picture shows; 0 when none serves.</summary>
    public int Usable(DrawList list, IReadOnlySet<int> updatedTextures) => commands.Usable(list, updatedTextures);

    /// <inheritdoc cref="KeptLayer.Worth"/>
    public bool Worth(DrawList list, int alike, bool mostRedrawn, IReadOnlySet<int> updatedTextures) =>
        commands.Worth(list, alike, mostRedrawn, updatedTextures);

    /// <summary>Draws the list's first <paramref name="count"/> commands whole into the picture.</summary>
    public void Keep(DrawList list, int count, CommandReplay replay, ref int drawn, ref int switches)
    {
        if (picture.Id == 0 || picture.Texture.Width != list.Width || picture.Texture.Height != list.Height)
        {
            LetGo();
            (picture, topFirst) = CanvasTarget.Load(list.Width, list.Height);
        }
        Raylib.BeginTextureMode(picture);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        replay.Replay(list, new RectF(0, 0, list.Width, list.Height), ref drawn, ref switches, 0, count);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        commands.Kept(list, count);
    }

    /// <summary>The picture into the area of the bound target, pixel for pixel.</summary>
    public void DrawInto(RectF area, double now)
    {
        CommandReplay.Scissor(area);
        GpuTextures.CopyPicture(picture, topFirst);
        Raylib.EndScissorMode();
        drawnFromAt = now;
    }

    /// <summary>A window's worth of texels, given back a while after the last frame drew from it.</summary>
    public void LetGoIfUnused(double now)
    {
        if (picture.Id != 0 && now - drawnFromAt > UnusedSeconds)
            LetGo();
    }

    void LetGo()
    {
        commands.Drop();
        if (picture.Id != 0)
            Raylib.UnloadRenderTexture(picture);
        picture = default;
    }

    public void Dispose() => LetGo();
}
