namespace Hexroad.Save.Records;

/// <summary>The root of an editor map file: the surfaces and zones of the map's cells.</summary>
public sealed class l_Constr_MapStructure : I_Save_Fields
{
    public l_Constr_MapCells mapCells = null!;

    public void Initialize() => mapCells = new l_Constr_MapCells();

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(mapCells) => xml.Record(out mapCells),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Record(nameof(mapCells), mapCells);
    }
}
