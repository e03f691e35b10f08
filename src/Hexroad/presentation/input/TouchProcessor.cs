using Hexroad.Platform;

namespace Hexroad.Presentation.Input;

/// <summary>The handler of taps and long touches on the object that carries the collider.</summary>
public abstract class TouchProcessor : Behaviour
{
    public virtual void OnTouch() { }

    public virtual void OnLongTouch() { }
}
