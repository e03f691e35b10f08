/*
 * Shows a cloud picture over a cell for the length of one animation. ShowAtCell takes a pooled
 * object, initialises its controller, places it, sets the picture for the wanted kind and plays;
 * the completion callback then frees it. The instance method Play does not animate its own object
 * but shows another one from the pool.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>A one-shot effect cloud over a cell; it goes back to its pool when its burst ends.</summary>
public sealed class Battle_Cloud_View : PrefabClass, AnimationController_Owner
{
    public static Vector3 Place = new(0f, 0f, -1000f);

    public AnimationController animationController = null!;
    public SpriteRenderer imageBoom = null!;
    readonly Action afterShow;

    public Battle_Cloud_View() => afterShow = AfterShow;

    public static void ShowAtCell(Cell cell) => ShowAtCell(cell, BattleCloudKinds.Battle);

    public static void ShowAtCell(Cell cell, BattleCloudKinds kind)
    {
        if (cell.view is not CellView view)
            return;
        var cloud = PrefabsManager.I.prefabsPool.GetPrefab<Battle_Cloud_View>(PrefabKinds.Battle_Cloud);
        if (cloud == null)
            return;
        cloud.animationController.Initialize(cloud);
        EffectPlacing.PlaceUnder(cloud, view.viewPort.GameObject, Place);
        // Set on each showing, because a reused cloud still carries the picture of its last kind.
        cloud.imageBoom.Sprite = CloudArt.Get(cloud.Engine, kind);
        cloud.animationController.Play(AnimationKinds.Walker_Battle, cloud.afterShow);
    }

    public void Initialize() => animationController.Initialize(this);

    public void Play(Cell cell) => ShowAtCell(cell);

    void AfterShow() => Free();
}
