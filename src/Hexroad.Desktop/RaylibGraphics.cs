using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using Color = Hexroad.Platform.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Draws through Raylib. Each frame is listed as commands (<see cref="DrawList"/>) and drawn only
/// where its list differs from the one last drawn: a software renderer pays for pixels, and most
/// frames change few of them. Where it is drawn is the <see cref="FrameTarget"/> chosen as the
/// window opens: the window's own buffer, or a kept picture copied to the window. While a fade runs
/// over a still picture, what lies under it is copied from a picture kept of it
/// (<see cref="FadeUnderLayer"/>) rather than drawn anew. The textures are <see cref="GpuTextures"/>'s,
/// the commands drawn by <see cref="CommandReplay"/>.
/// </summary>
sealed class RaylibGraphics : IGraphicsDevice, IDisposable
{
    /// <summary>Even an unchanged screen is drawn this often, in case the window system lost its pixels.</summary>
    const double MaxSkippedSeconds = 0.25;

    readonly GpuTextures textures = new();
    readonly RaylibFonts fonts;
    readonly CommandReplay replay;
    readonly FadeUnderLayer fadeUnder = new();
    readonly FrameCheck? check;
    readonly DirtyRegion dirty = new();
    readonly Func<string, float, FontStyle, Vector2> measure;
    readonly Action<string> log;
    readonly CloseRequest closeRequest;
    // Until the window opens, where frames will be drawn is not known; nothing is drawn before.
    FrameTarget target;

    DrawList frame = new(), previous = new();
    bool contentChanged = true;
    // Textures given new pixels since the last frame drawn: whatever draws them is redrawn.
    readonly HashSet<int> updated = new();
    double drawnAt = double.NegativeInfinity;
    int drawnWidth, drawnHeight;
    readonly int startWidth, startHeight;

    /// <summary>Told of each buffer swap, when frames are recorded.</summary>
    public FrameRecorder? Recorder { get; set; }

    /// <summary>Off when every frame must reach the screen, as for the gallery's pictures.</summary>
    public bool SkipUnchangedFrames { get; set; } = true;

    public RaylibGraphics(int width, int height, string fontFolder, Action<string> log, IEnumerable<(FontStyle, float)> expectedTextSizes, CloseRequest closeRequest)
    {
        (startWidth, startHeight) = (width, height);
        this.closeRequest = closeRequest;
        fonts = new RaylibFonts(fontFolder, log, expectedTextSizes);
        measure = MeasureText;
        replay = new CommandReplay(textures, fonts, measure);
        textures.PicturesUnblended = () => warmUp is not { MadeUnblended: false };
        this.log = log;
        target = new KeptPictureTarget(log);
        check = FrameCheck.FromEnvironment(log);
    }

    public int Width => textures.Opened ? Raylib.GetScreenWidth() : startWidth;
    public int Height => textures.Opened ? Raylib.GetScreenHeight() : startHeight;

    public TextureId CreateTexture(PixelImage image) => textures.Create(image);

    public void UpdateTexture(TextureId texture, PixelImage image)
    {
        contentChanged = true;
        updated.Add(texture.Value);
        textures.Update(texture, image);
    }

    public void ReleaseTexture(TextureId texture) => textures.Release(texture);

    /// <summary>On while the game runs a frame before the window may draw (see <see cref="RaylibBackend.RunUnshown"/>):
    /// the frame is listed as ever, but nothing reaches the GPU.</summary>
    public bool Unshown { get; set; }

    public void BeginFrame(Color clear)
    {
        if (!textures.Opened && !Unshown)
            textures.UploadUnopened();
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
            target.HeldList = 0;
            return;
        }
        Recorder?.Submitting();
        double now = Raylib.GetTime();
        bool unchanged = !contentChanged && Width == drawnWidth && Height == drawnHeight && frame.SameAs(previous);
        ShowedChange = !unchanged;
        unchangedFrames = unchanged ? unchangedFrames + 1 : 0;
        bool same = SkipUnchangedFrames && unchanged && now - drawnAt < MaxSkippedSeconds;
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
        Draw(frame, !unchanged);
        Recorder?.Presenting();
        Raylib.EndDrawing();
        Recorder?.Presented();
        closeRequest.Latch();
        if (textures.PutAwayUnshownPictures(now) > 0)
            log("the screen stays the same: its picture's GPU copy is given back");
        fadeUnder.LetGoIfUnused(now);
    }

    /// <summary>Replays the frame listed so far into the back buffer, which the next frame clears
    /// before it shows: the textures, atlases and the renderer's programs are then made.</summary>
    public void Rehearse()
    {
        if (Unshown)
            return;
        target.HeldList = 0;
        Draw(frame, changed: true);
        target.HeldList = 0;
        contentChanged = true;
    }

    /// <summary>Brings the target to the frame's picture, redrawing only where it differs from the
    /// list the target holds, and leaves it in the back buffer.</summary>
    void Draw(DrawList list, bool changed)
    {
        int w = Width, h = Height;
        target.Prepare(w, h);
        dirty.Reset(w, h);
        if (target.HeldList == 0 || target.HeldList != previous.Serial)
            dirty.AddWhole();
        else
            DrawList.Changes(previous, list, updated, measure, dirty);
        int commands = 0, switches = 0;
        int underneath = fadeUnder.Usable(list, updated);
        int alike = DrawList.Alike(previous, list);
        if (fadeUnder.Worth(list, alike, dirty.IsWhole, updated))
        {
            fadeUnder.Keep(list, alike, replay, ref commands, ref switches);
            underneath = alike;
        }
        updated.Clear();
        target.Begin();
        double now = Raylib.GetTime();
        foreach (var area in dirty.Rects)
            DrawArea(list, area, underneath, now, ref commands, ref switches);
        Recorder?.Submitted(commands, switches);
        target.End();
        target.HeldList = list.Serial;
        textures.Shown(list, now, changed);
        target.Present();
        check?.Compare(w, h, target.ReadDrawn, list, replay.Execute, dirty, underneath > 0);
    }

    /// <summary>Finds where frames will be drawn, on the window's thread before the first frame, and
    /// readies the warm-up of the renderer's programs (<see cref="ShaderWarmUp"/>), which
    /// <see cref="WarmUpWhile"/> and frames showing the screen unchanged go on with a piece at a time.</summary>
    public void WarmUp()
    {
        target.Dispose();
        target = WindowBuffer.Choose(log);
        target.Prepare(Width, Height);
        warmUp?.Dispose();
        warmUp = new ShaderWarmUp();
    }

    /// <summary>The warm-up's pieces for what the first frames fade in, while <paramref name="waiting"/>
    /// holds, as while the game's build ends on its own thread before the first frame, which is drawn
    /// whole over them. Only those: a piece that the first frame does not need would hold it back.</summary>
    public void WarmUpWhile(Func<bool> waiting)
    {
        if (warmUp == null || warmUp.MadeFirstScreen || !waiting())
            return;
        target.Begin();
        warmUp.Run(() => waiting() && !warmUp.MadeFirstScreen);
        target.End();
        target.HeldList = 0;
    }

    ShaderWarmUp? warmUp;
    /// <summary>Frames in a row that showed the screen unchanged; a piece of the warm-up waits for a
    /// few, so that it falls where the screen rests rather than between two steps of a slow movement.</summary>
    int unchangedFrames;
    const int WarmUpAfterUnchanged = 2;
    /// <summary>A frame's pieces of the warm-up past the first stop at this: a piece that compiles takes
    /// what it takes, those that find their programs made cost next to nothing.</summary>
    static readonly TimeSpan WarmUpBudget = TimeSpan.FromMilliseconds(3);

    /// <summary>Whether the last frame's picture differed from the one before.</summary>
    public bool ShowedChange { get; private set; } = true;

    /// <summary>In a frame that shows the screen unchanged: pieces of the warm-up, then the list on
    /// screen drawn again over what they drew on.</summary>
    void WarmUpStep(DrawList shown)
    {
        if (warmUp == null)
            return;
        target.Begin();
        var area = warmUp.Run(WarmUpBudget);
        target.End();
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
        target.Begin();
        DrawArea(list, area, fadeUnder.Usable(list, updated), Raylib.GetTime(), ref commands, ref switches);
        target.End();
    }

    /// <summary>One area of the list into the bound target: the picture kept under a fade where it
    /// serves, then the commands over it.</summary>
    void DrawArea(DrawList list, RectF area, int underneath, double now, ref int commands, ref int switches)
    {
        if (underneath > 0)
        {
            fadeUnder.DrawInto(area, now);
            commands++;
            switches++;
        }
        replay.Replay(list, area, ref commands, ref switches, underneath);
    }

    /// <summary>The picture the window shows, top row first, for a screenshot between frames.</summary>
    public Image ShownPicture() => target.ReadShown(() =>
    {
        // The list last drawn: the one listed now between frames, the one before while a frame is listed.
        var shown = frame.Serial == target.HeldList || previous.Serial != target.HeldList ? frame : previous;
        replay.DrawWhole(shown);
    });

    /// <summary>Packs what waits on the CPU for a first draw that may never come; call once a screen has settled.</summary>
    public void Settle() => fonts.PackUndrawn();

    public void DrawTexture(TextureId texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint) =>
        frame.Texture(texture.Value, source, destination, origin, rotationDegrees, tint);

    public void DrawRectangle(RectF rect, Color color) => frame.Rectangle(rect, color);

    public void DrawText(string text, Vector2 position, float size, FontStyle style, Color color) =>
        frame.Text(text, position, size, style, color);

    public Vector2 MeasureText(string text, float size, FontStyle style) =>
        text.Length == 0 ? new Vector2(0, size) : Raylib.MeasureTextEx(fonts.ForMeasuring(style), text, size, 0f);

    public void PushClip(RectF rect) => frame.PushClip(rect);

    public void PopClip() => frame.PopClip();

    public void Dispose()
    {
        target.Dispose();
        warmUp?.Dispose();
        fadeUnder.Dispose();
        check?.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
