namespace Hexroad.Platform.UI;

public enum FillMethod
{
    /// <summary>From the left edge.</summary>
    Horizontal,
    /// <summary>From the bottom edge.</summary>
    Vertical,
    /// <summary>A pie from the top, clockwise unless told otherwise.</summary>
    Radial360,
}
