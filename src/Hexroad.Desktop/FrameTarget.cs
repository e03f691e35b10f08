using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// Where the frames are drawn: straight into the window's own back buffer
/// (<see cref="WindowBufferTarget"/>), or into a kept picture of the window copied to it after each
/// frame (<see cref="KeptPictureTarget"/>). A frame redraws only what changed since the picture the
/// target holds, so the target must hold the last frame's picture whenever a frame begins.
/// </summary>
abstract class FrameTarget : IDisposable
{
    /// <summary>The serial of the list whose picture the target holds; 0 when it holds none that
    /// a frame may build on.</summary>
    public long HeldList { get; set; }

    /// <summary>Readies the target for a frame of the window's size: at a new size it holds no
    /// picture to build on.</summary>
    public abstract void Prepare(int width, int height);

    /// <summary>Binds the target for drawing, blended as every frame is.</summary>
    public void Begin()
    {
        Bind();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Unbind();
    }

    protected abstract void Bind();

    protected abstract void Unbind();

    /// <summary>Leaves the frame drawn in the window's back buffer, ready to be swapped in.</summary>
    public abstract void Present();

    /// <summary>The picture just drawn, top row first.</summary>
    public abstract Image ReadDrawn();

    /// <summary>The picture the window shows, top row first, for a screenshot between frames; where
    /// the target no longer holds it, <paramref name="drawShown"/> draws it whole into the bound target.
    /// The back buffer after a swap is read only where it is known to hold the shown frame.</summary>
    public abstract Image ReadShown(Action drawShown);

    public virtual void Dispose()
    {
    }
}
