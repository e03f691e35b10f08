using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Missions;

public static class Mission_Commands_NewCellsGenerator
{
    /// <summary>The row that came in at the top keeps its new surfaces and loses everything else.</summary>
    public static void SetupFirstRow()
    {
        foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
        {
            Walker_Commands.FreeWalker(cell);
            cell.comps.Clear();
            MapConstructorCommands.SetupBaseComps(cell);
            cell.view?.CheckComps();
        }
    }
}
