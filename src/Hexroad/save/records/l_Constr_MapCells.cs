using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Constr_MapCells : I_Save_Fields
{
    public l_Constr_MapCell[]? mapCells;

    /// <summary>Makes the cell records once, one per map cell; later calls keep them.</summary>
    public void Init(int cellCount) => mapCells ??= Save_Slots.Make<l_Constr_MapCell>(cellCount);

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(mapCells) => xml.Records(out mapCells),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Records(nameof(mapCells), mapCells);
    }
}
