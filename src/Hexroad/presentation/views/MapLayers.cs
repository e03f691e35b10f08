namespace Hexroad.Presentation.Views;

/// <summary>The map's drawing layers, back to front, and its touch layers.</summary>
public static class MapLayers
{
    public const int Ground = 0;
    public const int Content = 1;
    public const int Walker = 2;
    public const int Fog = 3;
    public const int Marker = 4;
    public const int Badge = 5;
    public const int Effect = 6;
    public const int Text = 7;

    /// <summary>The map's touch surface: the only layer the world pointer presses.</summary>
    public const int TouchSurface = 8;
    /// <summary>Taps: action markers, walkers and cells.</summary>
    public const int Tap = 9;
    /// <summary>Long touches: cells only, so a long touch on a walker shows what stands on its cell.</summary>
    public const int LongTouch = 10;
}
