namespace Hexroad.Editor;

/// <summary>Root of an editor map file.</summary>
public class l_Constr_MapStructure
{
    public l_Constr_MapCells mapCells = new();

    public void SetupFromCurrentState() => mapCells.SetupFromCurDate();
}
