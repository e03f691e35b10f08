namespace Hexroad.Save.Records;

/// <summary>One cell of an editor map: where it is, its surface and its zone.</summary>
public sealed class l_Constr_MapCell
{
    public int x;
    public int y;
    public int surface;
    public int zone;

    public void Setup(int cellX, int cellY, int surfaceKind, int cellZone)
    {
        x = cellX;
        y = cellY;
        surface = surfaceKind;
        zone = cellZone;
    }
}
