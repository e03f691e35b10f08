using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// Frames drawn straight into the window's back buffer, on a driver whose buffer keeps the frame it
/// showed after the swap: no picture of the window's size to copy each frame.
/// </summary>
sealed class WindowBufferTarget : FrameTarget
{
    int width, height;

    public override string Told => "frames are drawn on the window's own buffer, which keeps its picture";

    public override void Prepare(int width, int height)
    {
        if (width != this.width || height != this.height)
            HeldList = 0;
        (this.width, this.height) = (width, height);
    }

    protected override void Bind() => Raylib.BeginDrawing();

    protected override void Unbind()
    {
    }

    public override void Present()
    {
    }

    public override Image ReadDrawn() => Raylib.LoadImageFromScreen();

    public override void RestoreBackBuffer(bool lastSkipped)
    {
    }
}
