/*
 * Shows a building by its kind and state, and lets the animation player on a separate holder do
 * the fading. The inherited adding and removing work unchanged, because Initialize points the
 * inherited controller field at the holder's player.
 */
using Hexroad.Core;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>A building; its animations, the restore effect among them, are on its <see cref="anim"/> player.</summary>
public sealed class CellView_Comp_Building : CellView_Comp_Faded
{
    public BuildingViewAnim anim = null!;
    readonly Action<Cell> onParsChanged;

    public CellView_Comp_Building() => onParsChanged = OnBuildingParsChanged;

    public override void Initialize()
    {
        // Stands in for the base version, which would initialize the inherited controller with
        // this view as owner; here the owner is the holder.
        smoothlyShowControl.Initialize();
        anim.controller.Initialize(anim);
        // Must come before anything plays, as the inherited ProcessAdd, ProcessRemove and
        // FreeAfterHide all go through this field.
        animationController = anim.controller;
        animationController.GetAnimation(AnimationKinds.Action_Show)?.ResetAnimation();
    }

    public override void UpdateView()
    {
        if (cell?.comps.C_Building is CellComp_Building b)
            image.Sprite = BuildingArt.Get(Engine, b.buildingKind, b.state);
    }

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_BUILDING_PARS_CHANGED, onParsChanged);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_BUILDING_PARS_CHANGED, onParsChanged);

    void OnBuildingParsChanged(Cell cell) { }
}
