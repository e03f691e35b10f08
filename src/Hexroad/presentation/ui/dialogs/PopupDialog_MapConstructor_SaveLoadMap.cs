/*
 * Gives the titled base dialog a literal caption; the null key names no table text.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The map editor's save window.</summary>
public sealed class PopupDialog_MapConstructor_SaveLoadMap : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => null;
    protected override string TitleText => "Сохранение карты";
}
