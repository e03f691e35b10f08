/*
 * Places item generators on cells and runs them. ProcessTurn visits the cells, skips those without
 * a generator or with enough items around, and lets each remaining one roll its chance, pick a
 * free cell and choose an item kind. Settings live in the cell's C_ResourceGenerator component, so
 * the counting and picking methods need HasGenerator to be true first.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Invisible generators that may drop items on nearby cells. Nothing in the turn loop runs them.</summary>
public static class ResourceGeneration_Commands
{
    /// <summary>The default drop chance in percent.</summary>
    public static int resGenProb = 10;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    public static void AddGenerator(Cell cell, int resGenProb, int radius, int maxResources, ItemCount[] probs) =>
        Constructor.Setup_CellComp_ResourceGenerator(cell, true, resGenProb, radius, maxResources, probs);

    /// <summary>
    /// Uses the default chance, radius 1 and at most one item nearby.
    /// </summary>
    public static void AddGenerator(Cell cell, ItemCount[] probs) => AddGenerator(cell, resGenProb, 1, 1, probs);

    public static bool HasGenerator(Cell cell) => cell.comps.C_ResourceGenerator != null;

    public static bool IsAvToGenerateRecources(Cell cell) => IsAvNewResourcesAtRadius(cell);

    public static bool IsAvNewResourcesAtRadius(Cell cell) => GetCountItemsNearGenerator(cell) < cell.comps.C_ResourceGenerator!.maxResources;

    /// <summary>
    /// Counts cells holding an item of whatever origin, so items the generator did not make also
    /// hold it back.
    /// </summary>
    public static int GetCountItemsNearGenerator(Cell cell) =>
        GridGeometry.GetNeighbours(cell, cell.comps.C_ResourceGenerator!.radius).Count(c => c.comps.C_Item != null);

    /// <summary>Free cells of the generator's own surface within its radius.</summary>
    public static List<Cell> GetNeibhsForResources(Cell cell) =>
        GridGeometry.GetNeighbours(cell, cell.comps.C_ResourceGenerator!.radius)
            .Where(c => c.surface.surfaceKind == cell.surface.surfaceKind && CellComp_Commands.IsAvForBlockingComp(c)).ToList();

    public static Cell? GetNeibhForResource(Cell cell) => RandomCommands.Pick(GetNeibhsForResources(cell));

    public static void ProcessTurn()
    {
        // Walks a copy of the cell list, so work done inside the loop cannot disturb the
        // enumeration.
        foreach (var cell in GridGeometry.Cells.ToList())
            if (HasGenerator(cell) && IsAvToGenerateRecources(cell))
                TryToGenerateResources(cell);
    }

    public static void TryToGenerateResources(Cell cell)
    {
        var gen = cell.comps.C_ResourceGenerator!;
        if (!RandomCommands.CheckRand(gen.resGenProb))
            return;
        // No free cell ends the attempt before an item is drawn.
        if (GetNeibhForResource(cell) is not Cell target)
            return;
        var kind = ChooseItem(gen.probs);
        if (kind != ItemKinds.None)
            ItemsCommands.CreateAtCell(target, kind);
    }

    /// <summary>Each entry draws in [0, weight); the first strictly highest draw wins.</summary>
    public static ItemKinds ChooseItem(List<ItemCount> probs)
    {
        var winner = ItemKinds.None;
        // Below every possible draw, so the first entry takes the lead even with a draw of 0; an
        // empty list leaves None.
        int best = int.MinValue;
        foreach (var entry in probs)
        {
            int r = RandomCommands.Range(0, entry.count);
            // Strict, so ties keep the earlier entry: draws of 2, 2 and 1 choose the first.
            // Weights are not proportional shares, since a weight of 1 can only draw 0 and wins
            // only from first place when the others draw 0 too.
            if (r > best)
            {
                best = r;
                winner = entry.item;
            }
        }
        return winner;
    }
}
