/*
 * Makes itself the owner of the cell's animation controller when the cell view initializes it;
 * Inventory_Cell_View.PlayItemUse then plays through that controller.
 */
using Hexroad.Presentation.Animation;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>Holds the cell's item flash.</summary>
public sealed class Inventory_Cell_Item_Anims : I_Inventory_CellView_Comp, AnimationController_Owner
{
    public AnimationController animationController = null!;

    public override void Initialize(Inventory_Cell_View cellView)
    {
        base.Initialize(cellView);
        animationController.Initialize(this);
    }
}
