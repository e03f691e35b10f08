using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The master's hut: a parameter raised for a price.</summary>
public sealed class PopupDialog_Game_CabinPar : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Building_CabinPar_n;
}
