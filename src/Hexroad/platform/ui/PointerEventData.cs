using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>The pointer as the interface sees it during one press; one instance, reused.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, origin top left.</summary>
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Wheel steps this frame; positive away from the user.</summary>
    public float ScrollDelta { get; internal set; }
    /// <summary>The graphic the press hit.</summary>
    public Graphic? PressGraphic { get; internal set; }
    public bool IsDragging { get; internal set; }
    /// <summary>Cleared when the press turns into a drag: the release will then click nothing.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>Screen pixels per reference unit of the canvas that was pressed.</summary>
    public float CanvasScale { get; internal set; } = 1f;
}
