using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The hero choice of a mission without a default hero. Its heroes come with the walkers;
/// the back key returns to the screen it was opened from.</summary>
public sealed class SelectCharScreen : DialogScreen
{
    public override void BuildView() => SelectionScreenView.Build(this, LocalStrings.Label_SelectMap_SelectPlayerUnit);
}
