using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The reward window's part for a found item: its picture, name and count.</summary>
public sealed class PopupDialog_Game_Message_Reward_Find : Behaviour
{
    public object? reward;
    public UIImage itemImage = null!;
    public Label tName = null!;
    public Label tCount = null!;
}
