/*
 * Plays a one-shot flash at a cell and returns the object to its pool. ShowAtCell takes a pooled
 * instance, initialises its controller, places it under the cell's view and starts the animation,
 * whose completion calls Free.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Presentation.Animation;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The flash over a cell where an enemy rises from the loot.</summary>
public sealed class Anim_Enemy_Reburned : PrefabClass, AnimationController_Owner
{
    public static Vector3 Place = new(0f, 0f, -10f);

    public AnimationController animationController = null!;
    /// <summary>
    /// Built once per object, so replaying a pooled flash allocates no new delegate.
    /// </summary>
    readonly Action afterShow;

    public Anim_Enemy_Reburned() => afterShow = AfterShow;

    public static void ShowAtCell(Cell cell)
    {
        // A cell without a CellView shows nothing and takes nothing from the pool.
        if (cell.view is not CellView view)
            return;
        var flash = PrefabsManager.I.prefabsPool.GetPrefab<Anim_Enemy_Reburned>(PrefabKinds.Anim_Enemy_Reburned);
        if (flash == null)
            return;
        flash.animationController.Initialize(flash);
        EffectPlacing.PlaceUnder(flash, view.viewPort.GameObject, Place);
        flash.animationController.Play(AnimationKinds.Walker_Reburned, flash.afterShow);
    }

    public void Initialize() => animationController.Initialize(this);

    void AfterShow() => Free();
}
