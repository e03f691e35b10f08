using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Input;

/// <summary>A tap on fog ends the turn; a long touch on a cell tells what stands there, the first that applies.</summary>
public sealed class CellViewOnTouch : TouchProcessor
{
    /// <summary>How each kind of content is described, installed by the panels that show them; a kind without one shows nothing.</summary>
    public static readonly Dictionary<CellComp_Kinds, Action<Cell>> describe = new();
    public static Action<Walker>? describeEnemy;
    public static Action<Walker>? describeNpc;

    static readonly CellComp_Kinds[] BeforeWalkers = [CellComp_Kinds.Building, CellComp_Kinds.Quest, CellComp_Kinds.Dungeon];
    static readonly CellComp_Kinds[] AfterWalkers = [CellComp_Kinds.Item, CellComp_Kinds.Enemy_Award, CellComp_Kinds.Den, CellComp_Kinds.Chest, CellComp_Kinds.Pollution];

    public CellView cellView = null!;

    public override void OnTouch()
    {
        if (cellView.cell is { } cell && cell.comps.Contains(CellComp_Kinds.Fog))
            CellZones_Commands.OnClickFog(cell);
    }

    public override void OnLongTouch() => ShowDescr();

    public void ShowDescr()
    {
        var cell = cellView.cell;
        if (cell == null)
            return;
        Engine.Log.Write("CellViewOnTouch x " + cell.coord.x + " y " + cell.coord.y);
        if (GameManager.I?.turnState.state != TurnStates.Player || cell.surface.surfaceKind == SurfaceKinds.None)
            return;
        if (cell.comps.Contains(CellComp_Kinds.Fog))
        {
            CellZones_Commands.OnClickFog(cell);
            return;
        }
        if (Describe(cell, BeforeWalkers))
            return;
        var walker = cell.comps.C_WalkPlace.walker;
        switch (walker?.Descr?.S.walkerType)
        {
            case Walker_Types.Enemy:
                describeEnemy?.Invoke(walker);
                return;
            case Walker_Types.NPC:
                describeNpc?.Invoke(walker);
                return;
        }
        Describe(cell, AfterWalkers);
    }

    static bool Describe(Cell cell, CellComp_Kinds[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (!cell.comps.Contains(kind))
                continue;
            if (describe.TryGetValue(kind, out var show))
                show(cell);
            return true;
        }
        return false;
    }
}
