using System.Numerics;
using System.Runtime.InteropServices;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using Color = Hexroad.Platform.Color;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Draws through Raylib. Every texture is uploaded with premultiplied alpha and drawn in the
/// premultiplied blend mode, so filtered and mipmapped edges of drawn-in-code sprites keep no dark
/// fringe; tints and fill colours are premultiplied to match. A frame is drawn only where its list
/// differs from the one last drawn: a software renderer pays for pixels, and most frames change few
/// of them. Where the window's back buffer keeps its picture from frame to frame (see
/// <see cref="WindowBuffer"/>) it is drawn there; elsewhere into a kept picture of the window (the
/// canvas), which is then copied to the window. While a fade runs over a still picture, what lies
/// under it is copied from a picture kept of it (<see cref="KeptLayer"/>) rather than drawn anew.
/// </summary>
sealed class RaylibGraphics : IGraphicsDevice, IDisposable
{
    readonly List<Texture2D> textures = new();
    // The opaque screen-sized pictures by texture slot; their GPU texture is made at the size drawn.
    readonly Dictionary<int, ScreenPicture> pictures = new();

    /// <summary>Even an unchanged screen is drawn this often, in case the window system lost its pixels.</summary>
    const double MaxSkippedSeconds = 0.25;
    /// <summary>A screen picture not drawn this long gives back its GPU copy (a closed screen's
    /// picture is a full window of texels); it is made again if the picture shows again.</summary>
    const double UnshownPictureSeconds = 0.25;
    /// <summary>The picture kept under a fade outlives the fade by this much: a dialog's fade out, or
    /// the next dialog's fade in, comes a few seconds after, and a window's worth of texels made
    /// anew costs that frame more than drawing into it.</summary>
    const double UnusedUnderSeconds = 5;

    DrawList frame = new(), previous = new();
    bool contentChanged = true;
    // Textures given new pixels since the last frame drawn: whatever draws them is redrawn.
    readonly HashSet<int> updated = new();
    RenderTexture2D canvas;
    bool canvasTopFirst;
    // Whether frames are drawn straight into the window's back buffer, which keeps its picture.
    bool onWindow;
    int targetWidth, targetHeight;
    // The list whose picture the target (the window's buffer or the canvas) holds; 0 when it holds
    // none that a frame may build on.
    long onCanvas;
    readonly FrameCheck? check;
    readonly DirtyRegion dirty = new();
    // The picture of the first commands a fade runs over, and when a frame last drew from it.
    readonly KeptLayer kept = new();
    readonly DrawBatches batches = new();
    RenderTexture2D under;
    bool underTopFirst;
    double underDrawnAt;
    readonly Func<string, float, FontStyle, Vector2> measure;
    bool lastSkipped;
    double drawnAt = double.NegativeInfinity;
    int drawnWidth, drawnHeight;

    /// <summary>Told of each buffer swap, when frames are recorded.</summary>
    public FrameRecorder? Recorder { get; set; }

    /// <summary>Off when every frame must reach the screen, as for the gallery's pictures.</summary>
    public bool SkipUnchangedFrames { get; set; } = true;
    readonly RaylibFonts fonts;

    /// <summary>Textures with more pixels than this are the screen-sized pictures: drawn near their own
    /// size, they need no mipmaps, and bilinear filtering costs a fraction of trilinear.</summary>
    const int MipmappedMaxPixels = 256 * 256;

    readonly int startWidth, startHeight;
    /// <summary>Textures made before the first frame (the window may not be open yet), by slot.</summary>
    Dictionary<int, PixelImage>? unopened = new();

    readonly CloseRequest closeRequest;

    public RaylibGraphics(int width, int height, string fontFolder, Action<string> log, IEnumerable<(FontStyle, float)> expectedTextSizes, CloseRequest closeRequest)
    {
        (startWidth, startHeight) = (width, height);
        this.closeRequest = closeRequest;
        fonts = new RaylibFonts(fontFolder, log, expectedTextSizes);
        measure = MeasureText;
        this.log = log;
        check = FrameCheck.FromEnvironment(log);
    }

    readonly Action<string> log;

    public int Width => unopened == null ? Raylib.GetScreenWidth() : startWidth;
    public int Height => unopened == null ? Raylib.GetScreenHeight() : startHeight;

    /// <summary>The first frame, on the window's thread: the textures made before go to the GPU.</summary>
    void UploadUnopened()
    {
        var waiting = unopened!;
        unopened = null;
        foreach (var (slot, image) in waiting)
            textures[slot - 1] = Upload(image);
    }

    public unsafe TextureId CreateTexture(PixelImage image)
    {
        if (image.Width * image.Height > MipmappedMaxPixels && image.IsOpaque())
        {
            textures.Add(default);
            pictures[textures.Count] = new ScreenPicture(image);
            return new TextureId(textures.Count);
        }
        if (unopened != null)
        {
            textures.Add(default);
            unopened[textures.Count] = image;
            return new TextureId(textures.Count);
        }
        textures.Add(Upload(image));
        return new TextureId(textures.Count);
    }

    unsafe Texture2D Upload(PixelImage image, bool opaque = false)
    {
        // Small sprites are often drawn smaller than drawn: mipmaps keep them from shimmering.
        bool mipmapped = image.Width * image.Height <= MipmappedMaxPixels;
        int levels = mipmapped ? MipChain.Levels(image.Width, image.Height) : 1;
        // An opaque picture's pixels are already what the GPU takes: no copy of a whole window's worth.
        byte[]? bytes = opaque && !mipmapped ? null : Premultiplied(image);
        if (mipmapped)
            bytes = MipChain.Build(bytes!, image.Width, image.Height);
        ReadOnlySpan<byte> data = bytes ?? MemoryMarshal.AsBytes(image.Pixels.AsSpan());
        Texture2D texture;
        fixed (byte* p = data)
        {
            var img = new Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(img);
        }
        Raylib.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Clamp, so a sprite's edge never picks up texels from the opposite side.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public unsafe void UpdateTexture(TextureId texture, PixelImage image)
    {
        contentChanged = true;
        updated.Add(texture.Value);
        if (pictures.TryGetValue(texture.Value, out var picture))
        {
            if (picture.Width == image.Width && picture.Height == image.Height)
            {
                picture.Replace(image);
                Forget(texture.Value);
            }
            return;
        }
        if (unopened != null && unopened.TryGetValue(texture.Value, out var waiting))
        {
            if (waiting.Width == image.Width && waiting.Height == image.Height)
                unopened[texture.Value] = image;
            return;
        }
        if (!TryGet(texture, out var t) || t.Width != image.Width || t.Height != image.Height)
            return;
        if (t.Mipmaps > 1)
        {
            // The upload takes every level at once, and only a new texture takes them all.
            Raylib.UnloadTexture(t);
            textures[texture.Value - 1] = Upload(image);
            return;
        }
        var data = Premultiplied(image);
        fixed (byte* p = data)
            Raylib.UpdateTexture(t, p);
    }

    /// <summary>On while the game runs a frame before the window may draw (see <see cref="RaylibBackend.RunUnshown"/>):
    /// the frame is listed as ever, but nothing reaches the GPU.</summary>
    public bool Unshown { get; set; }

    public void BeginFrame(Color clear)
    {
        if (unopened != null && !Unshown)
            UploadUnopened();
        Recorder?.Listing();
        (previous, frame) = (frame, previous);
        frame.Begin(clear, Width, Height);
    }

    /// <summary>Draws the frame, unless it is the very frame already on screen: an idle screen then
    /// costs only its input, and is drawn again now and then in case the window system lost it.</summary>
    public void EndFrame()
    {
        if (Unshown)
        {
            onCanvas = 0;
            return;
        }
        Recorder?.Submitting();
        double now = Raylib.GetTime();
        bool unchanged = !contentChanged && Width == drawnWidth && Height == drawnHeight && frame.SameAs(previous);
        ShowedChange = !unchanged;
        unchangedFrames = unchanged ? unchangedFrames + 1 : 0;
        bool same = SkipUnchangedFrames && unchanged && now - drawnAt < MaxSkippedSeconds;
        lastSkipped = same;
        if (same)
        {
            closeRequest.Poll();
            if (unchangedFrames >= WarmUpAfterUnchanged)
                WarmUpStep(previous);
            // The list on screen stays the one to compare with.
            (previous, frame) = (frame, previous);
            return;
        }
        contentChanged = false;
        drawnAt = now;
        drawnWidth = Width;
        drawnHeight = Height;
        Draw(frame);
        Recorder?.Presenting();
        Raylib.EndDrawing();
        Recorder?.Presented();
        closeRequest.Latch();
        PutAwayUnshownPictures(now);
        // A window's worth of texels, given back a while after the last fade drew from it.
        if (under.Id != 0 && now - underDrawnAt > UnusedUnderSeconds)
            LetUnderGo();
    }

    /// <summary>Replays the frame listed so far into the back buffer, which the next frame clears
    /// before it shows: the textures, atlases and the renderer's programs are then made.</summary>
    public void Rehearse()
    {
        if (Unshown)
            return;
        onCanvas = 0;
        Draw(frame);
        onCanvas = 0;
        contentChanged = true;
    }

    /// <summary>Brings the canvas to the frame's picture, redrawing only where it differs from the
    /// list the canvas shows, and copies it into the back buffer.</summary>
    void Draw(DrawList list)
    {
        int w = Width, h = Height;
        PrepareTarget(w, h);
        dirty.Reset(w, h);
        if (onCanvas == 0 || onCanvas != previous.Serial)
            dirty.AddWhole();
        else
            DrawList.Changes(previous, list, updated, measure, dirty);
        int commands = 0, switches = 0;
        int underneath = kept.Usable(list, updated);
        int alike = DrawList.Alike(previous, list);
        if (kept.Worth(list, alike, dirty.IsWhole, updated))
        {
            KeepUnder(list, alike, ref commands, ref switches);
            underneath = alike;
        }
        updated.Clear();
        BeginTarget();
        foreach (var area in dirty.Rects)
        {
            if (underneath > 0)
            {
                DrawUnder(area);
                commands++;
                switches++;
            }
            Replay(list, area, ref commands, ref switches, underneath);
        }
        if (underneath > 0 && dirty.Rects.Count > 0)
            underDrawnAt = Raylib.GetTime();
        Recorder?.Submitted(commands, switches);
        EndTarget();
        onCanvas = list.Serial;
        // A screen picture the frame lists is shown, replayed or not: its GPU copy stays.
        double now = Raylib.GetTime();
        foreach (var c in list.Commands)
            if (c.What == DrawKind.Texture && pictures.TryGetValue(c.Texture, out var picture) && textures[c.Texture - 1].Id != 0)
                picture.DrawnAt = now;
        if (!onWindow)
        {
            Raylib.BeginDrawing();
            ShowCanvas();
        }
        check?.Compare(w, h, ReadDrawn, () => DrawWhole(list), underneath > 0);
    }

    /// <summary>Draws the list's first <paramref name="count"/> commands whole into the kept picture.</summary>
    void KeepUnder(DrawList list, int count, ref int commands, ref int switches)
    {
        if (under.Id == 0 || under.Texture.Width != list.Width || under.Texture.Height != list.Height)
        {
            LetUnderGo();
            (under, underTopFirst) = CanvasTarget.Load(list.Width, list.Height);
        }
        Raylib.BeginTextureMode(under);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Replay(list, new RectF(0, 0, list.Width, list.Height), ref commands, ref switches, 0, count);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        kept.Kept(list, count);
    }

    /// <summary>The kept picture into the area, pixel for pixel.</summary>
    void DrawUnder(RectF area)
    {
        Scissor(area);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var t = under.Texture;
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, underTopFirst ? t.Height : -t.Height), Vector2.Zero, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib.EndScissorMode();
    }

    void LetUnderGo()
    {
        kept.Drop();
        if (under.Id != 0)
            Raylib.UnloadRenderTexture(under);
        under = default;
    }

    /// <summary>The canvas made at the window's size, or on the window's own buffer the size noted:
    /// at a new size the target holds no picture to build on.</summary>
    void PrepareTarget(int w, int h)
    {
        if (!onWindow)
            MakeCanvas(w, h);
        else if (w != targetWidth || h != targetHeight)
            onCanvas = 0;
        (targetWidth, targetHeight) = (w, h);
    }

    void BeginTarget()
    {
        if (onWindow)
            Raylib.BeginDrawing();
        else
            Raylib.BeginTextureMode(canvas);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    void EndTarget()
    {
        Raylib.EndBlendMode();
        if (!onWindow)
            Raylib.EndTextureMode();
    }

    // For the frame check: the picture just drawn, top row first.
    Image ReadDrawn()
    {
        if (onWindow)
            return Raylib.LoadImageFromScreen();
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        if (!canvasTopFirst)
            Raylib.ImageFlipVertical(ref image);
        return image;
    }

    void DrawWhole(DrawList list)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        int commands = 0, switches = 0;
        Replay(list, new RectF(0, 0, list.Width, list.Height), ref commands, ref switches);
        Raylib.EndBlendMode();
    }

    void MakeCanvas(int w, int h)
    {
        if (canvas.Id != 0 && canvas.Texture.Width == w && canvas.Texture.Height == h)
            return;
        if (canvas.Id != 0)
            Raylib.UnloadRenderTexture(canvas);
        (canvas, canvasTopFirst) = CanvasTarget.Load(w, h);
        onCanvas = 0;
    }

    /// <summary>Finds where frames will be drawn, on the window's thread before the first frame, and
    /// begins the warm-up of the renderer's programs, which frames showing the screen unchanged go
    /// on with a piece at a time (<see cref="ShaderWarmUp"/>).</summary>
    public void WarmUp()
    {
        onWindow = WindowBuffer.KeepsPicture();
        log(onWindow ? "frames are drawn on the window's own buffer, which keeps its picture"
            : "frames are drawn on a kept picture, copied to the window");
        PrepareTarget(Width, Height);
        warmUp?.Dispose();
        warmUp = new ShaderWarmUp((image, opaque) => Upload(image, opaque));
        // Its first piece, what the loading screen's fade-in ends on, while the game's build ends
        // on its own thread: the first frame is drawn whole over it.
        BeginTarget();
        warmUp.Run(TimeSpan.Zero);
        EndTarget();
    }

    ShaderWarmUp? warmUp;
    /// <summary>Frames in a row that showed the screen unchanged; a piece of the warm-up waits for a
    /// few, so that it falls where the screen rests rather than between two steps of a slow movement.</summary>
    int unchangedFrames;
    const int WarmUpAfterUnchanged = 2;

    /// <summary>Whether the last frame's picture differed from the one before.</summary>
    public bool ShowedChange { get; private set; } = true;
    /// <summary>A frame's pieces of the warm-up past the first stop at this: a piece that compiles takes
    /// what it takes, those that find their programs made cost next to nothing.</summary>
    static readonly TimeSpan WarmUpBudget = TimeSpan.FromMilliseconds(3);

    /// <summary>In a frame that shows the screen unchanged: pieces of the warm-up, then the list on
    /// screen drawn again over what they drew on.</summary>
    void WarmUpStep(DrawList shown)
    {
        if (warmUp == null)
            return;
        BeginTarget();
        var area = warmUp.Run(WarmUpBudget);
        EndTarget();
        if (area.Width > 0 && area.Height > 0)
            Redraw(shown, area);
        if (!warmUp.Done)
            return;
        log($"the renderer's programs are made: {warmUp.Drawn} pieces in {warmUp.Frames} frames");
        warmUp = null;
    }

    /// <summary>The list drawn again over one area of the target, on the picture it holds of that list.</summary>
    void Redraw(DrawList list, RectF area)
    {
        int commands = 0, switches = 0;
        int underneath = kept.Usable(list, updated);
        BeginTarget();
        if (underneath > 0)
            DrawUnder(area);
        Replay(list, area, ref commands, ref switches, underneath);
        EndTarget();
    }

    /// <summary>The canvas into the back buffer, pixel for pixel.</summary>
    void ShowCanvas()
    {
        Rlgl.DrawRenderBatchActive();
        if (CanvasTarget.Show(canvas))
            return;
        Rlgl.DisableColorBlend();
        var t = canvas.Texture;
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, canvasTopFirst ? t.Height : -t.Height), Vector2.Zero, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    void PutAwayUnshownPictures(double now)
    {
        foreach (var (slot, picture) in pictures)
        {
            if (picture.DrawnAt == 0 || now - picture.DrawnAt <= UnshownPictureSeconds)
                continue;
            if (textures[slot - 1].Id != 0)
                PutAway(slot, picture);
            else
            {
                // Also for pixels given anew since it was put away.
                picture.PutAway();
                picture.Settle();
            }
        }
    }

    /// <summary>Gives back a screen picture's GPU copy, its pixels kept packed, read back first
    /// where only that copy held them; false, and the copy kept, when they cannot be read back.</summary>
    unsafe bool PutAway(int slot, ScreenPicture picture)
    {
        if (picture.KeepsPixels)
            picture.PutAway();
        else if (ReadBack(slot, picture) is { } read)
            picture.PutAway((Color*)read.Data, () => Raylib.UnloadImage(read));
        else
            return false;
        Forget(slot);
        return true;
    }

    /// <summary>The pixels of a screen picture's GPU copy as they were sent, or none when they cannot be read.</summary>
    unsafe Image? ReadBack(int slot, ScreenPicture picture)
    {
        var read = Raylib.LoadImageFromTexture(textures[slot - 1]);
        // Opaque, so the premultiplied texels are the straight ones.
        if (read.Data != null && read.Format == PixelFormat.UncompressedR8G8B8A8 && read.Width == picture.Width && read.Height == picture.Height)
            return read;
        Raylib.UnloadImage(read);
        return null;
    }

    /// <summary>Takes back the pixels of a screen picture's GPU copy to draw it at another size,
    /// and gives that copy back; false, and the copy kept, when they cannot be read back.</summary>
    unsafe bool TakeBack(int slot, ScreenPicture picture)
    {
        if (!picture.KeepsPixels && textures[slot - 1].Id != 0)
        {
            if (ReadBack(slot, picture) is not { } read)
                return false;
            var image = new PixelImage(picture.Width, picture.Height);
            new ReadOnlySpan<Color>(read.Data, image.Pixels.Length).CopyTo(image.Pixels);
            Raylib.UnloadImage(read);
            picture.TakeBack(image);
        }
        Forget(slot);
        return true;
    }

    /// <summary>Makes sure the back buffer holds what the screen shows, for a screenshot.</summary>
    public void RestoreBackBuffer()
    {
        if (!lastSkipped || onWindow || canvas.Id == 0)
            return;
        ShowCanvas();
    }

    /// <summary>Replays the commands from <paramref name="from"/> up to <paramref name="to"/> that touch
    /// <paramref name="area"/>, each under its clip and the area: those of one texture and clip
    /// together where no command between overlaps them, or in the list's own order when not
    /// <paramref name="grouped"/>.</summary>
    void Replay(DrawList list, RectF area, ref int commands, ref int switches, int from = 0, int to = int.MaxValue, bool grouped = true)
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
            bool alone = !grouped || c.What == DrawKind.Clear || (c.What == DrawKind.Texture && pictures.ContainsKey(c.Texture));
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
            switch (c.What)
            {
                case DrawKind.Clear: Raylib.ClearBackground(new RlColor(c.Color.R, c.Color.G, c.Color.B, (byte)255)); break;
                case DrawKind.Texture: ExecuteTexture(c); break;
                case DrawKind.Rectangle: Raylib.DrawRectangleRec(Rect(c.Destination), Premultiply(c.Color)); break;
                case DrawKind.Text: Raylib.DrawTextEx(fonts.Pick(c.Style, c.Size), c.Text!, c.Origin, c.Size, 0f, Premultiply(c.Color)); break;
            }
        }
        if (scissored)
            Raylib.EndScissorMode();
    }

    // What a command draws from, as the driver sees it: a texture's slot, a text's atlas, or the
    // rectangles' texel.
    static int TextureOf(in DrawCommand c) => c.What switch
    {
        DrawKind.Texture => c.Texture,
        DrawKind.Text => -1 - ((int)c.Style * 64 + RaylibFonts.BaseFor(c.Size)),
        _ => 0,
    };

    public void DrawTexture(TextureId texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) =>
        frame.Texture(texture.Value, source, destination, origin, rotationDegrees, tint);

    void ExecuteTexture(in DrawCommand c)
    {
        var texture = new TextureId(c.Texture);
        RectF source = c.Source, destination = c.Destination;
        Vector2 origin = c.Origin;
        float rotationDegrees = c.Rotation;
        var tint = c.Color;
        // A screen picture is only ever drawn whole and upright, faded at most.
        if (pictures.TryGetValue(texture.Value, out var picture))
        {
            DrawPicture(texture.Value, picture, destination, tint);
            return;
        }
        if (!TryGet(texture, out var t))
            return;
        Raylib.DrawTexturePro(t, Rect(source), Rect(destination), origin, rotationDegrees, Premultiply(tint));
    }

    void DrawPicture(int slot, ScreenPicture picture, RectF destination, Color tint)
    {
        int x = (int)MathF.Round(destination.X), y = (int)MathF.Round(destination.Y);
        int w = Math.Max(1, (int)MathF.Round(destination.Width)), h = Math.Max(1, (int)MathF.Round(destination.Height));
        var t = textures[slot - 1];
        if (t.Id == 0 || t.Width != w || t.Height != h)
        {
            if (!TakeBack(slot, picture))
            {
                // Its only copy could not be read back: drawn scaled rather than lost.
                picture.DrawnAt = Raylib.GetTime();
                Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(x, y, w, h), Vector2.Zero, 0f, Premultiply(tint));
                return;
            }
            var image = picture.Pixels()!;
            var sized = ScreenPicture.Resized(image, w, h);
            t = Upload(sized, opaque: true);
            Raylib.SetTextureFilter(t, TextureFilter.Point);
            textures[slot - 1] = t;
            // Drawn at its own size, the GPU copy is the picture: the pixels need not stay twice.
            if (ReferenceEquals(sized, image))
                picture.LeaveToGpu();
        }
        picture.DrawnAt = Raylib.GetTime();
        if (tint != Color.White)
        {
            Raylib.DrawTexture(t, x, y, Premultiply(tint));
            return;
        }
        // Opaque and pixel for pixel: blending would only cost.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexture(t, x, y, RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void ReleaseTexture(TextureId texture)
    {
        int slot = texture.Value;
        if (slot < 1 || slot > textures.Count)
            return;
        pictures.Remove(slot);
        unopened?.Remove(slot);
        Forget(slot);
    }

    void Forget(int slot)
    {
        var t = textures[slot - 1];
        if (t.Id != 0)
            Raylib.UnloadTexture(t);
        textures[slot - 1] = default;
    }

    /// <summary>Packs what waits on the CPU for a first draw that may never come; call once a screen has settled.</summary>
    public void Settle() => fonts.PackUndrawn();

    public void DrawRectangle(RectF rect, Color color) => frame.Rectangle(rect, color);

    public void DrawText(string text, Vector2 position, float size, FontStyle style, Color color) =>
        frame.Text(text, position, size, style, color);

    public Vector2 MeasureText(string text, float size, FontStyle style) =>
        text.Length == 0 ? new Vector2(0, size) : Raylib.MeasureTextEx(fonts.ForMeasuring(style), text, size, 0f);

    public void PushClip(RectF rect) => frame.PushClip(rect);

    public void PopClip() => frame.PopClip();

    internal static void Scissor(RectF r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.Right), y1 = (int)MathF.Ceiling(r.Bottom);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    bool TryGet(TextureId id, out Texture2D texture)
    {
        int i = id.Value - 1;
        if (i < 0 || i >= textures.Count)
        {
            texture = default;
            return false;
        }
        texture = textures[i];
        return true;
    }

    static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    static RlColor Premultiply(Color c) =>
        new((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    static byte[] Premultiplied(PixelImage image)
    {
        var px = image.Pixels;
        var data = new byte[px.Length * 4];
        for (int i = 0; i < px.Length; i++)
        {
            var c = px[i];
            data[4 * i] = (byte)((c.R * c.A + 127) / 255);
            data[4 * i + 1] = (byte)((c.G * c.A + 127) / 255);
            data[4 * i + 2] = (byte)((c.B * c.A + 127) / 255);
            data[4 * i + 3] = c.A;
        }
        return data;
    }

    public void Dispose()
    {
        if (canvas.Id != 0)
            Raylib.UnloadRenderTexture(canvas);
        LetUnderGo();
        warmUp?.Dispose();
        check?.Dispose();
        foreach (var t in textures)
            if (t.Id != 0)
                Raylib.UnloadTexture(t);
        textures.Clear();
        fonts.Dispose();
    }
}
