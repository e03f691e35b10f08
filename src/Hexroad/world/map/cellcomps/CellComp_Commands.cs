namespace Hexroad.World.Map.Cellcomps;

public static class CellComp_Commands
{
    public static bool HasBlockinkgComp(Cell cell) => cell.comps.dict.Values.Any(c => c.IsBlockingComp());

    /// <summary>Whether new contents may be placed here: no walker and nothing blocking.</summary>
    public static bool IsAvForBlockingComp(Cell cell) => !cell.comps.C_WalkPlace.HasWalker && !HasBlockinkgComp(cell);
}
