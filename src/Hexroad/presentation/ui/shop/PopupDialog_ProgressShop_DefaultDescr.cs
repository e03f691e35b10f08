using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>The shop's greeting, shown while no good is chosen.</summary>
public sealed class PopupDialog_ProgressShop_DefaultDescr : Behaviour
{
    public Label tDescr = null!;
}
