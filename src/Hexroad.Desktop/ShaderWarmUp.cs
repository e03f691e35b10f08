using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Draws, where nothing shows yet (the first frame is drawn whole), a few texels of every kind the
/// frames draw: each kind of texture (mipmapped sprites of even and odd sizes, large pictures, screen
/// pictures, glyph atlases, the rectangles' texel), blended, unblended and under a scissor. A software
/// renderer compiles a program for each such state the first time it draws it, which with an empty
/// shader cache costs a frame more than it has: here they are compiled while the game is still being
/// built, before the first frame, not in the frames of the loading screen and the menu that first
/// need them.
/// </summary>
static class ShaderWarmUp
{
    /// <summary>On the window's thread, into the target the frames will draw on, at the window's size.</summary>
    public static unsafe void Run(FrameTarget target, int width, int height)
    {
        target.Prepare(width, height);
        var made = new List<Texture2D>();
        var sprites = new List<Texture2D>();
        foreach (var (w, h) in new[] { (8, 8), (6, 10), (8, 6), (6, 8) })
            sprites.Add(GpuTextures.Upload(new PixelImage(w, h)));
        made.AddRange(sprites);
        var large = GpuTextures.Upload(new PixelImage(260, 260));
        made.Add(large);
        // A screen picture's programs are not those of a picture of a few texels: a texture of some
        // hundreds of texels a side is needed before the first screen picture finds them made.
        var screen = GpuTextures.Upload(new PixelImage(300, 300), opaque: true);
        Raylib.SetTextureFilter(screen, TextureFilter.Point);
        made.Add(screen);
        var glyphs = (byte*)Raylib.MemAlloc(16);
        var coverage = CoverageTexture.Upload(new Image { Data = glyphs, Width = 4, Height = 4, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale });
        Raylib.MemFree(glyphs);
        Raylib.SetTextureFilter(coverage, TextureFilter.Bilinear);
        made.Add(coverage);
        target.Begin();
        Raylib.ClearBackground(RlColor.Black);
        for (int scissored = 0; scissored < 2; scissored++)
        {
            if (scissored == 1)
                CommandReplay.Scissor(new RectF(0, 0, 4, 4));
            var half = new RlColor(128, 128, 128, 128);
            foreach (var t in new[] { large, screen, coverage }.Concat(sprites))
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(0, 0, 3, 2), Vector2.Zero, 0f, half);
            // The sprites also drawn near their own size, where the nearest level's filter applies.
            foreach (var t in sprites)
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(0, 0, t.Width, t.Height), Vector2.Zero, 0f, half);
            Raylib.DrawRectangleRec(new Rectangle(0, 0, 2, 2), half);
            Raylib.ClearBackground(RlColor.Black);
            // A screen picture at full strength goes unblended.
            GpuTextures.BeginUnblended();
            Raylib.DrawTexture(screen, 0, 0, RlColor.White);
            GpuTextures.EndUnblended();
            if (scissored == 1)
                Raylib.EndScissorMode();
        }
        target.End();
        // The copy to the window, where there is one, and the window buffer's first use.
        target.Present();
        Rlgl.DrawRenderBatchActive();
        foreach (var t in made)
            Raylib.UnloadTexture(t);
        target.HeldList = 0;
    }
}
