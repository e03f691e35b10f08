/*
 * Lets the player pick a level from a row of gems and confirm it. A gem's click comes back through
 * I_DifChose to OnDifChose, which changes only this dialog's own difKind and relights the row.
 * DifManager receives the choice in OnClickChose, so the close button leaves the pre-selection as
 * it was.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// The difficulty choice of a first new game. It opens on the current level (normal when none is
/// set) with the pre-selected level lit; choosing stores the level as the mission-select screen's
/// pre-selection, then runs the opener's callback.
/// </summary>
public sealed class PopupDialog_Game_DifChose : IPopUpDialog, I_DifChose
{
    public static readonly float RowHeight = 150f;

    public List<PopupDialog_Game_DifChose_Var> vars = new();
    public DifKinds difKind = DifKinds.None;

    public override void BuildView()
    {
        var layout = UiDialogLayout.Build(this, modal: true, title: true);
        UiKit.Localize(layout.Title!, LocalStrings.Label_Dif_ChoseDif);
        layout.MinHeight = 0;
        layout.Fit();
        var gems = UIFactory.Create(layout.Panel, "Difs");
        vars = PopupDialog_Game_DifChose_Var.BuildRow(gems, this);
        var row = layout.AddRow();
        layout.AddButton(row, LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClickClose, "Close");
        layout.AddButton(row, LocalStrings.Label_Dif_Next, ButtonKinds.Primary, OnClickChose, "Chose");
        // The gems go between the title and the buttons.
        layout.Body.Text = "";
        layout.MinHeight = UiStyle.DialogMinHeight;
        layout.Fit();
        // The gem row is put on the panel without the layout's AddRow, so the places and the
        // panel's height are set by hand, after Fit. The buttons start 150 plus one gap below top;
        // the panel ends a gap and the padding below them.
        float top = UiStyle.DialogPadding + UiStyle.TitleSize * 1.35f + UiStyle.DividerHeight;
        gems.Place(UiStyle.DialogPadding, top, layout.InnerWidth, RowHeight);
        foreach (var r in layout.Rows)
            r.Place(UiStyle.DialogPadding, top + RowHeight + UiStyle.Gap, layout.InnerWidth, UiStyle.ButtonHeight);
        layout.Panel.RectTransform.SetSize(layout.Width, top + RowHeight + 2 * UiStyle.Gap + UiStyle.ButtonHeight + UiStyle.DialogPadding);
    }

    public override void Initialize()
    {
        base.Initialize();
        foreach (var v in vars)
            v.dialog = this;
    }

    public override void Show()
    {
        if (DifManager.I is { } dif)
        {
            // Written to the manager on opening, so normal stays the current level even if the
            // player closes without choosing.
            if (dif.curDifKnid == DifKinds.None)
                dif.curDifKnid = DifKinds.Norm;
            // A level already held from an earlier tap is kept; the pre-selection is read only
            // while there is none.
            if (difKind == DifKinds.None)
                difKind = dif.curDifKnid_PreSelection;
        }
        UpdateView();
        base.Show();
    }

    public DifKinds CurDif() => difKind;

    public void OnDifChose(DifKinds difKind)
    {
        this.difKind = difKind;
        UpdateView();
    }

    public void UpdateView() => PopupDialog_Game_DifChose_Var.UpdateViews(vars, CurDif());

    public void OnClickChose()
    {
        if (DifManager.I is { } dif && difKind != DifKinds.None)
            dif.curDifKnid_PreSelection = difKind;
        // Runs after the store, so the callback finds the new pre-selection. With no level chosen
        // nothing is stored, but the callback still runs and the dialog closes.
        action0?.Invoke(pars);
        OnClickClose();
    }
}
