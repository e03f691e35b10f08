using Hexroad.Core;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Owns the map builder, the component constructor, the surface table and the editor settings.</summary>
public sealed class MapConstructorManager : Manager<MapConstructorManager>
{
    public MapConstructorBuilder builder = new();
    public MapConstructor_CellBrushSetting cellBrushSetting = new();
    /// <summary>Set by the scene; without it the table has no sprites.</summary>
    public SurfaceAssets? surfaceAssets;
    public SurfaceDict surfaceDict = new(null);
    public MapConstructor_CurMapSettings curMapSettings = new();
    public CellComp_Constructor cellComp_Constructor = new();

    protected override bool SetsInstanceAfterBuild => true;

    /// <summary>The map itself is built by the first reset, not here.</summary>
    protected override void Build()
    {
        cellBrushSetting = new MapConstructor_CellBrushSetting();
        curMapSettings = new MapConstructor_CurMapSettings();
        curMapSettings.Initialize();
        cellComp_Constructor = new CellComp_Constructor();
        builder = new MapConstructorBuilder();
        surfaceDict = new SurfaceDict(surfaceAssets);
    }
}
