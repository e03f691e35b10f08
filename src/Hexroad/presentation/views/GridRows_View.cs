using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The map's 8 row views, index 0 at the top, in step with the model's rows.</summary>
public sealed class GridRows_View : Behaviour, IGridRows_View
{
    public List<GridRow_View> rows = new();
    Action? afterRowsMoved;
    readonly Action afterMoveRowToNextPos;

    public GridRows_View() => afterMoveRowToNextPos = AfterMoveRowToNextPos;

    public void Initialize()
    {
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].Initialize();
            rows[i].num = i;
        }
    }

    public GridRow_View GetRow(int num) => rows[num];

    public void UpdateNums()
    {
        for (int i = 0; i < rows.Count; i++)
            rows[i].num = i;
    }

    public void ConnectViewsToCells() => GridRows_Constructor_View.ConnectViewsToCells(this);

    public void MoveRowsToNextPos(Action afterRowsMoved)
    {
        this.afterRowsMoved = afterRowsMoved;
        PaintNewGroundsAhead();
        for (int i = 0; i < rows.Count; i++)
            rows[i].MoveToNextRow(i == rows.Count - 1 ? afterMoveRowToNextPos : null);
    }

    /// <summary>
    /// A ground new to the game costs the frame where its row arrives 5 to 18 ms to draw: those that
    /// the mission's new rows may bring are drawn on a worker while the rows scroll.
    /// </summary>
    void PaintNewGroundsAhead()
    {
        if (MissionsManager.I?.curMission.mission?.Setup_Surfaces is not { } setup)
            return;
        List<(SurfaceKinds, int)>? grounds = null;
        foreach (var s in setup.surfaces)
        {
            if (SurfaceArt.IsNew(Engine, s.surface, 0))
                (grounds ??= new()).Add((s.surface, 0));
        }
        if (grounds != null)
            SurfaceArt.PaintAhead(grounds);
    }

    /// <summary>The bottom row has arrived: every row stops, the outer rows swap in the views and the model, the rows snap to their places.</summary>
    void AfterMoveRowToNextPos()
    {
        foreach (var row in rows)
            row.animationController.Stop();
        GridRows_Constructor_View.SwapOuterRaws(this);
        GridRows_Constructor_View.FixAtGrid(this);
        var after = afterRowsMoved;
        afterRowsMoved = null;
        after?.Invoke();
    }
}
