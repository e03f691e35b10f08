namespace Hexroad.Save.Records;

/// <summary>The root of an editor map file: the surfaces and zones of the map's cells.</summary>
public sealed class l_Constr_MapStructure
{
    public l_Constr_MapCells mapCells = null!;

    public void Initialize() => mapCells = new l_Constr_MapCells();
}
