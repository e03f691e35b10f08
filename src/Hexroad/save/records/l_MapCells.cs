using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>Every cell of the map, in the map's cell order. One slot more than the map has cells.</summary>
public sealed class l_MapCells : I_Save_Container<l_MapCell>
{
    public static int MaxCount = 25;

    public override int GetMaxElCount() => MaxCount;

    protected override I_Save_Cells<l_MapCell>? GetLive(Save_Live live) => live.cells;
}
