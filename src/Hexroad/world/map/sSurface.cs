/*
 * Describes one kind of ground and lets callers ask for a sprite by number without first checking
 * that images exist.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

/// <summary>A surface record: its move cost, its sprite variants and its name.</summary>
public class sSurface
{
    public SurfaceKinds surfaceKind;
    public int moveCost;
    public Sprite[]? images;
    public LocalStrings name;

    public sSurface(SurfaceKinds surfaceKind, LocalStrings name, int moveCost, Sprite[]? images)
    {
        this.surfaceKind = surfaceKind;
        this.name = name;
        this.moveCost = moveCost;
        this.images = images;
    }

    public int SpritesCount => images?.Length ?? 0;

    /// <summary>
    /// With three images, 0 to 2 give a sprite, while -1 and 3 give null.
    /// </summary>
    public Sprite? GetSprite(int num) => images != null && num >= 0 && num < images.Length ? images[num] : null;
}
