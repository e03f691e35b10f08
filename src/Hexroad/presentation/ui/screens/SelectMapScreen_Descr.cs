using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The selected mission's card: its name and description, which scrolls when longer than the card.</summary>
public sealed class SelectMapScreen_Descr : Behaviour
{
    public Label tName = null!;
    public Label tDescr = null!;
    public ScrollingText? scroll;
}
