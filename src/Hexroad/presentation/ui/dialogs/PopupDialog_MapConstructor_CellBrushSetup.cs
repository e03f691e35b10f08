using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The map editor's cell brush window.</summary>
public sealed class PopupDialog_MapConstructor_CellBrushSetup : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => null;
    protected override string TitleText => "Кисть ячеек";
}
