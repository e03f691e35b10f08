/*
 * Maps each surface kind to its name and sprite variants, and serves either the first variant or a
 * random one. The constructor reads the sprite arrays from the assets once, so assigning a new
 * array there later does not reach the records.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

/// <summary>The surface table, one record per kind.</summary>
public class SurfaceDict
{
    public readonly Dictionary<SurfaceKinds, sSurface> dict = new();

    /// <summary>
    /// Null assets still give a full table, with null passed for the sprites.
    /// </summary>
    public SurfaceDict(SurfaceAssets? assets)
    {
        Add(new sSurface(SurfaceKinds.Forest, LocalStrings.Surface_Forest_n, 0, assets?.sForest));
        Add(new sSurface(SurfaceKinds.Water, LocalStrings.Surface_Water_n, 0, assets?.sWater));
        Add(new sSurface(SurfaceKinds.Field, LocalStrings.Surface_Field_n, 0, assets?.sField));
        Add(new sSurface(SurfaceKinds.Mountain, LocalStrings.Surface_Mountain_n, 0, assets?.sMountain));
        Add(new sSurface(SurfaceKinds.Hills, LocalStrings.Surface_Hills_n, 0, assets?.sHills));
        Add(new sSurface(SurfaceKinds.Swamps, LocalStrings.Surface_Swamps_n, 0, assets?.sSwamps));
        Add(new sSurface(SurfaceKinds.Fog, LocalStrings.Surface_Fog_n, 0, assets?.sFog));
        Add(new sSurface(SurfaceKinds.None, LocalStrings.Empty, 0, null));
    }

    public void Add(sSurface record) => dict[record.surfaceKind] = record;

    /// <summary>
    /// Throws KeyNotFoundException for a kind without a record; both sprite getters pass through
    /// here.
    /// </summary>
    public sSurface GetSSurface(SurfaceKinds kind) => dict[kind];

    public Sprite? GetSprite(SurfaceKinds kind) => GetSSurface(kind).GetSprite(0);

    public Sprite? GetRandSprite(SurfaceKinds kind)
    {
        var s = GetSSurface(kind);
        // The upper bound is exclusive: three variants give index 0, 1 or 2.
        return s.GetSprite(RandomCommands.Range(0, s.SpritesCount));
    }
}
