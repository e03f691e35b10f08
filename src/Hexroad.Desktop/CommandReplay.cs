using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Draws a frame's listed commands into whatever target is bound, only those that touch the area
/// being redrawn, each under its clip and the area's scissor.
/// </summary>
sealed class CommandReplay
{
    readonly GpuTextures textures;
    readonly RaylibFonts fonts;
    readonly Func<string, float, FontStyle, Vector2> measure;
    readonly DrawBatches batches = new();

    public CommandReplay(GpuTextures textures, RaylibFonts fonts, Func<string, float, FontStyle, Vector2> measure) =>
        (this.textures, this.fonts, this.measure) = (textures, fonts, measure);

    /// <summary>Replays the commands from <paramref name="from"/> up to <paramref name="to"/> that touch
    /// <paramref name="area"/>, each under its clip and the area: those of one texture and clip
    /// together where no command between overlaps them. Counts the commands drawn and the drawing calls they cost.</summary>
    public void Replay(DrawList list, RectF area, ref int commands, ref int switches, int from = 0, int to = int.MaxValue)
    {
        var listed = list.Commands;
        batches.Clear();
        for (int i = from; i < listed.Count && i < to; i++)
        {
            var c = listed[i];
            var clip = c.Clip.Intersect(area);
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            var box = clip;
            // A text is measured as for the frames' differences: most of a frame's texts lie outside
            // the part it redraws, and each one replayed costs the driver a drawing call even where
            // the scissor hides it.
            if (c.What != DrawKind.Clear)
            {
                box = c.Bounds(measure);
                if (!box.Overlaps(area))
                    continue;
            }
            bool alone = c.What == DrawKind.Clear || (c.What == DrawKind.Texture && textures.IsPicture(c.Texture));
            batches.Add(i, TextureOf(c), clip, box, alone);
        }
        int lastTexture = int.MinValue;
        RectF scissor = default;
        bool scissored = false;
        foreach (int i in batches.Order())
        {
            var c = listed[i];
            var clip = c.Clip.Intersect(area);
            if (!scissored || clip != scissor)
            {
                // The whole window needs no scissor, and a software renderer draws faster without one.
                if (clip == new RectF(0, 0, list.Width, list.Height))
                    Raylib.EndScissorMode();
                else
                    Scissor(clip);
                (scissor, scissored) = (clip, true);
                lastTexture = int.MinValue;
            }
            commands++;
            // The batch goes to the driver whenever the texture or the clip changes: a drawing call each time.
            int texture = c.What == DrawKind.Clear ? int.MinValue : TextureOf(c);
            if (texture == int.MinValue || texture != lastTexture)
                switches++;
            lastTexture = texture;
            Execute(c);
        }
        if (scissored)
            Raylib.EndScissorMode();
    }

    /// <summary>One command into the bound target, under whatever scissor is set.</summary>
    public void Execute(DrawCommand c)
    {
        switch (c.What)
        {
            case DrawKind.Clear: Raylib.ClearBackground(new RlColor(c.Color.R, c.Color.G, c.Color.B, (byte)255)); break;
            case DrawKind.Texture: textures.Draw(c); break;
            case DrawKind.Rectangle: Raylib.DrawRectangleRec(GpuTextures.Rect(c.Destination), GpuTextures.Premultiply(c.Color)); break;
            case DrawKind.Text: Raylib.DrawTextEx(fonts.Pick(c.Style, c.Size, c.Text!), c.Text!, c.Origin, c.Size, 0f, GpuTextures.Premultiply(c.Color)); break;
        }
    }

    /// <summary>The whole list, blended as the frames are, into the bound target.</summary>
    public void DrawWhole(DrawList list)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        int commands = 0, switches = 0;
        Replay(list, new RectF(0, 0, list.Width, list.Height), ref commands, ref switches);
        Raylib.EndBlendMode();
    }

    // What a command draws from, as the driver sees it: a texture's slot, a text's atlas, or the
    // rectangles' texel.
    static int TextureOf(in DrawCommand c) => c.What switch
    {
        DrawKind.Texture => c.Texture,
        DrawKind.Text => -1 - ((int)c.Style * 64 + RaylibFonts.BaseFor(c.Size)),
        _ => 0,
    };

    public static void Scissor(RectF r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.Right), y1 = (int)MathF.Ceiling(r.Bottom);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
