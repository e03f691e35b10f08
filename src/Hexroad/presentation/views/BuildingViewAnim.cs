using Hexroad.Platform;
using Hexroad.Presentation.Animation;

namespace Hexroad.Presentation.Views;

/// <summary>The holder of a building view's show, hide and restore animations.</summary>
public sealed class BuildingViewAnim : Behaviour, AnimationController_Owner
{
    public CellView_Comp_Building building = null!;
    public AnimationController controller = null!;

    public void Initialize() => controller.Initialize(this);
}
