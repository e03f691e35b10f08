using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.Animation;

namespace Hexroad.Presentation.Views;

/// <summary>One row of three cell views, with the animation that slides it one row down.</summary>
public sealed class GridRow_View : Behaviour, AnimationController_Owner
{
    public List<CellView> cells = new();
    public int num;
    public AnimationController animationController = null!;

    public void Initialize()
    {
        animationController.Initialize(this);
        foreach (var cell in cells)
            cell.Initialize();
    }

    public void MoveToNextRow(Action? After) => animationController.Play(AnimationKinds.Move_GridRowToNextPos, After);

    public CellView GetCellView(int num) => cells[num];
}
