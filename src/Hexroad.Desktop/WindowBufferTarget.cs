using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// Frames drawn straight into the window's back buffer, on a driver whose buffer keeps the frame it
/// showed after the swap: no picture of the window's size to copy each frame. Where the driver tells
/// the buffer's age, a frame that finds an older buffer than the last frame's is drawn whole.
/// </summary>
sealed class WindowBufferTarget(BufferAge? age, Action<string> log) : FrameTarget
{
    int width, height;
    bool toldOlder;

    public override void Prepare(int width, int height)
    {
        if (width != this.width || height != this.height)
            HeldList = 0;
        (this.width, this.height) = (width, height);
        if (HeldList != 0 && age?.Now() is { } now && now != 1)
        {
            HeldList = 0;
            if (!toldOlder)
                log($"the window's buffer came back {(now == 0 ? "undefined" : $"{now} frames old")}: such frames are drawn whole");
            toldOlder = true;
        }
    }

    protected override void Bind() => Raylib.BeginDrawing();

    protected override void Unbind()
    {
    }

    public override void Present()
    {
    }

    public override Image ReadDrawn() => Raylib.LoadImageFromScreen();

    public override Image ReadShown(Action drawShown)
    {
        if (HeldList == 0 || (age != null && age.Now() != 1))
        {
            Raylib.BeginDrawing();
            drawShown();
            Rlgl.DrawRenderBatchActive();
        }
        return Raylib.LoadImageFromScreen();
    }
}
