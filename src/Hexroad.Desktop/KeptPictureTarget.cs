using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// Frames drawn into a kept picture of the window (the canvas), copied whole into the window's back
/// buffer after each frame: for drivers whose back buffer holds nothing certain after a swap.
/// </summary>
sealed class KeptPictureTarget : FrameTarget
{
    readonly Action<string> log;
    RenderTexture2D canvas;
    bool canvasTopFirst;

    public KeptPictureTarget(Action<string> log) => this.log = log;

    public override void Prepare(int width, int height)
    {
        if (canvas.Id != 0 && canvas.Texture.Width == width && canvas.Texture.Height == height)
            return;
        if (canvas.Id != 0)
            Raylib.UnloadRenderTexture(canvas);
        (canvas, canvasTopFirst) = CanvasTarget.Load(width, height);
        HeldList = 0;
    }

    protected override void Bind() => Raylib.BeginTextureMode(canvas);

    protected override void Unbind() => Raylib.EndTextureMode();

    public override void Present()
    {
        Raylib.BeginDrawing();
        ShowCanvas();
    }

    public override Image ReadDrawn()
    {
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        if (!canvasTopFirst)
            Raylib.ImageFlipVertical(ref image);
        return image;
    }

    // The canvas is the picture last copied to the window, whatever the swap left in the back buffer.
    public override unsafe Image ReadShown(Action drawShown)
    {
        var image = ReadDrawn();
        // Opaque as the window is, whatever alpha the blending left.
        var pixels = (byte*)image.Data;
        for (int i = 3; i < image.Width * image.Height * 4; i += 4)
            pixels[i] = 255;
        return image;
    }

    /// <summary>The canvas into the back buffer, pixel for pixel.</summary>
    void ShowCanvas()
    {
        Rlgl.DrawRenderBatchActive();
        if (CanvasTarget.Show(canvas, log))
            return;
        GpuTextures.CopyPicture(canvas, canvasTopFirst);
    }

    public override void Dispose()
    {
        if (canvas.Id != 0)
            Raylib.UnloadRenderTexture(canvas);
        canvas = default;
    }
}
