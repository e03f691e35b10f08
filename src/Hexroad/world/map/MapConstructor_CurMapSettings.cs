using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.World.Map;

/// <summary>The editor's current map: its file name and its record.</summary>
public class MapConstructor_CurMapSettings
{
    public string name = "Map_0";
    public l_Constr_MapStructure mapStructure = new();

    public void Initialize()
    {
        mapStructure = new l_Constr_MapStructure();
        mapStructure.Initialize();
    }
}
