using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The walker info window: inventory, parameters, perks.</summary>
public sealed class UI_Panel_WalkerInfo : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Inventory;
}
