/*
 * Fills a picture dialog from the perk table. Setup looks up the boxed kind through source and
 * rewrites the name, text and picture each time, so source has to be set before Setup.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>A perk's picture, name and description: [boxed perk kind].</summary>
public sealed class PopupDialog_Game_PerkInfo : IPopUpDialog
{
    public Label tName = null!;
    public Label tDescr = null!;
    public UIImage image = null!;
    public Enum? perkKind;

    /// <summary>The perk table; without one the window shows the kind's name only.</summary>
    public IPerkInfoSource? source;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true, picture: true);
        tName = layout.Title!;
        tDescr = layout.Body;
        image = layout.Picture!;
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Ok, ButtonKinds.Primary, OnClickClose, "Ok");
        layout.Fit();
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        perkKind = pars.Length > 0 ? pars[0] as Enum : null;
        var perk = perkKind != null ? source?.GetPerk(perkKind) : null;
        // The name falls back from the table to the kind's own name, and then to empty text when
        // the first parameter is missing or is not an enum.
        tName.Text = perk?.Name ?? perkKind?.ToString() ?? "";
        tDescr.Text = perk?.Descr ?? "";
        layout.SetPicture(perk?.Image);
        layout.Fit();
    }
}
