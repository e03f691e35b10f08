using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>
/// The fog over an unexplored cell: a fog picture drawn anew at every redraw. It lies over the view
/// port, so it hides a cell outside the known zone; its fade-out ends in <see cref="AfterHide"/>.
/// </summary>
public sealed class CellView_Comp_Fog : CellView_Comp_Faded
{
    /// <summary>The fog's own draws: only the look differs, so the rules' seeded source is left alone.</summary>
    [ThreadStatic] static Random? looksOfThread;
    static Random Looks => looksOfThread ??= new(7);

    public override bool OutsideViewPort => true;

    /// <summary>Whether fog lies on the cell, so the badges of what stands there stay hidden.</summary>
    public static bool Covers(Cell? cell) => cell?.comps.Contains(CellComp_Kinds.Fog) == true;

    /// <summary>Fog lands over what already stands on its cell (a new row's content comes first), so it covers at once; only its going fades.</summary>
    public override void ProcessAdd()
    {
        base.ProcessAdd();
        smoothlyShowControl.ShowNow();
        UpdateBadgesUnder(cell);
    }

    public override void ProcessRemove()
    {
        base.ProcessRemove();
        UpdateBadgesUnder(cell);
    }

    static void UpdateBadgesUnder(Cell? cell)
    {
        if (cell == null)
            return;
        (cell.comps.C_WalkPlace?.walker?.LinkedView as Walker_View)?.UpdateBadge();
        (cell.view as CellView)?.comps.C_Den?.UpdateView();
    }

    public override void UpdateView() =>
        image.Sprite = SurfaceArt.Get(Engine, SurfaceKinds.Fog, Looks.Next(SurfaceArt.Variants));

    public override void FreeAfterHide() => AfterHide();

    public void AfterHide()
    {
        animationController.Stop();
        Free();
    }
}
