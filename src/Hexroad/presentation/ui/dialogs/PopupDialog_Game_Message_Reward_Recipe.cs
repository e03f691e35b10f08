using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The reward window's part for a learnt recipe: the item's picture and name.</summary>
public sealed class PopupDialog_Game_Message_Reward_Recipe : Behaviour
{
    public object? reward;
    public UIImage itemImage = null!;
    public Label tName = null!;
}
