using Hexroad.Platform;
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
        for (int i = 0; i < rows.Count; i++)
            rows[i].MoveToNextRow(i == rows.Count - 1 ? afterMoveRowToNextPos : null);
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
