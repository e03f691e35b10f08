/*
 * Shows a den's picture and a badge with its health. A full redraw sets both, while a change of
 * the den's health data redraws the badge alone. Fog that lands on or leaves the cell also calls
 * UpdateView, so the badge follows it.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>An enemy den with its health badge, shown while the den lives and no fog lies on it.</summary>
public sealed class CellView_Comp_Den : CellView_Comp_Faded
{
    public SpriteText tHealth = null!;
    public GameObject goHealth = null!;
    public MapBadge? badge;
    readonly Action<Cell> onParsChanged;

    public CellView_Comp_Den() => onParsChanged = OnDenParsChanged;

    public override void UpdateView()
    {
        if (cell?.comps.C_Den is CellComp_Den den)
            image.Sprite = den.Image;
        // Runs without a den too, so the badge is hidden then.
        UpdateHealth();
    }

    void UpdateHealth()
    {
        bool alive = cell != null && cell.comps.C_Den is CellComp_Den && Den_Commands.IsAlive(cell);
        goHealth.SetActive(alive && !CellView_Comp_Fog.Covers(cell));
        // The number is written even under fog, so it is already right when the badge appears.
        if (alive)
        {
            tHealth.Text = cell!.comps.C_Den!.health.ToString();
            badge?.Layout();
        }
    }

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_DEN_PARS_CHANGED, onParsChanged);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_DEN_PARS_CHANGED, onParsChanged);

    void OnDenParsChanged(Cell changed)
    {
        // The event carries the changed cell, and dens on other cells hear it too.
        if (changed == cell)
            UpdateHealth();
    }
}
