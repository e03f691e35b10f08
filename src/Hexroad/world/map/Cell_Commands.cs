namespace Hexroad.World.Map;

public static class Cell_Commands
{
    /// <summary>Every fog change of the game goes through here.</summary>
    public static void SetupFog(Cell cell, bool isFog) => MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Fog(cell, isFog);
}
