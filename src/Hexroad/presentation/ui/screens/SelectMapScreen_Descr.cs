using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The selected mission's card: its name and description.</summary>
public sealed class SelectMapScreen_Descr : Behaviour
{
    public Label tName = null!;
    public Label tDescr = null!;
}
