
namespace Hexroad.World.Map;

/// <summary>The editor's brush: a surface and a zone, each with its paint switch.</summary>
public class MapConstructor_CellBrushSetting
{
    public bool isPaintMode;
    public bool isPaintZoneMode;
    public SurfaceKinds surface = SurfaceKinds.None;
    public int zone;
}
