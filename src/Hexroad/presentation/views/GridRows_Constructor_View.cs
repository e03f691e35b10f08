using System.Numerics;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The places of the row views and their links to the model's cells.</summary>
public static class GridRows_Constructor_View
{
    public static float Start_Row_X = -0.66f;
    public static float Start_Row_Y = 2.92f;
    public static float Delta_Row_X = 0.625f;
    public static float Delta_Row_Y = -1.085f;

    public static Vector3 RowPosition(int k) => new(Start_Row_X + k * Delta_Row_X, Start_Row_Y + k * Delta_Row_Y, 0f);

    public static void ConnectViewsToCells(GridRows_View view)
    {
        var model = GridRows_Constructor.GridRows;
        for (int r = 0; r < model.rows.Count && r < view.rows.Count; r++)
        {
            var cells = model.GetRow(r).cells;
            for (int i = 0; i < cells.Count && i < view.rows[r].cells.Count; i++)
            {
                var cellView = view.rows[r].cells[i];
                cells[i].view = cellView;
                cellView.Set(cells[i]);
            }
        }
        FixAtGrid(view);
    }

    public static void FixAtGrid(GridRows_View view)
    {
        for (int k = 0; k < view.rows.Count; k++)
            view.rows[k].GameObject.LocalPosition = RowPosition(k);
    }

    /// <summary>The bottom row view goes to the top, and the model does the same with its rows.</summary>
    public static void SwapOuterRaws(GridRows_View view)
    {
        var last = view.rows[^1];
        view.rows.RemoveAt(view.rows.Count - 1);
        view.rows.Insert(0, last);
        view.UpdateNums();
        GridRows_Constructor.SwapOuterRaws();
    }
}
