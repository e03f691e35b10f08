using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The goods learnt in the progress shop.</summary>
public sealed class PopupDialog_ProgressShop_KnowedGoods : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_ProgressShop_KnowedGoods_Title;
}
