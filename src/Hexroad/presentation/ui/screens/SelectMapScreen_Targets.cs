using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>How often the selected mission was won.</summary>
public sealed class SelectMapScreen_Targets : Behaviour
{
    public Label tValue = null!;

    public void OnClick() { }
}
