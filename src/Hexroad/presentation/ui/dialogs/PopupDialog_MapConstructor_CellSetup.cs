using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The map editor's cell set-up window.</summary>
public sealed class PopupDialog_MapConstructor_CellSetup : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => null;
    protected override string TitleText => "Настройка ячейки";
}
