using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Frames drawn into a kept picture of the window (the canvas), copied whole into the window's back
/// buffer after each frame: for drivers whose back buffer holds nothing certain after a swap.
/// </summary>
sealed class KeptPictureTarget : FrameTarget
{
    RenderTexture2D canvas;
    bool canvasTopFirst;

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

    public override void RestoreBackBuffer(bool lastSkipped)
    {
        if (lastSkipped && canvas.Id != 0)
            ShowCanvas();
    }

    /// <summary>The canvas into the back buffer, pixel for pixel.</summary>
    void ShowCanvas()
    {
        Rlgl.DrawRenderBatchActive();
        if (CanvasTarget.Show(canvas))
            return;
        GpuTextures.BeginUnblended();
        var t = canvas.Texture;
        Raylib.DrawTextureRec(t, new Rectangle(0, 0, t.Width, canvasTopFirst ? t.Height : -t.Height), Vector2.Zero, RlColor.White);
        GpuTextures.EndUnblended();
    }

    public override void Dispose()
    {
        if (canvas.Id != 0)
            Raylib.UnloadRenderTexture(canvas);
        canvas = default;
    }
}
