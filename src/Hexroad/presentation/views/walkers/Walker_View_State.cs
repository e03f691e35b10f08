using Hexroad.Core;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.Views;

/// <summary>The state mark: the template's picture while the walker holds any state.</summary>
public sealed class Walker_View_State : Walker_View_Mark
{
    protected override string ChangeEvent => MessageKinds.ON_WALKER_CHANGE_STATE;

    protected override bool IsMarked(Walker walker) => walker.State.HasStates();
}
