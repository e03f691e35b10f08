/*
 * Carries the shared flow of a paid offer, while subclasses supply the title, price,
 * affordability, text and purchase. Setup stores the cell, and Show calls UpdateView to read those
 * values afresh, so the cell has to be set first. Accepting runs ProcessBuy and then Answer;
 * refusing goes straight to Answer, which destroys the cell's building and closes the dialog.
 */
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// A one-use building's offer: [cell]. Accepting pays and takes the service, refusing passes it by;
/// either way the building is gone. An accept that cannot be paid does nothing, and nothing answers
/// twice: from the first answer until the next Show the buttons take no press.
/// </summary>
public abstract class PopupDialog_Game_Offer : IPopUpDialog
{
    public Label tDescr = null!;
    public Label tPrice = null!;
    public Button i_Back_Up = null!;
    public Sprite s_i_Back_Up_Active = null!;
    public Sprite s_i_Back_Up_Passive = null!;
    public Cell? cell;

    UiDialogLayout layout = null!;
    OfferPrice price = null!;

    /// <summary>
    /// Read in BuildView, before Setup has stored a cell, so it must not depend on the offer.
    /// </summary>
    protected abstract LocalStrings TitleKey { get; }
    protected abstract int Price { get; }
    protected abstract bool IsAffordable { get; }
    protected abstract string Descr { get; }
    protected abstract void ProcessBuy();

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true, picture: true);
        UiKit.Localize(layout.Title!, TitleKey);
        tDescr = layout.Body;
        price = OfferPrice.Build(layout);
        tPrice = price.tPrice;
        var row = layout.AddRow();
        layout.AddButton(row, LocalStrings.Label_CabinPar_bCancel, ButtonKinds.Secondary, OnClickNo, "No");
        i_Back_Up = layout.AddButton(row, LocalStrings.Label_CabinPar_bAccept, ButtonKinds.Primary, OnClickUp, "Up");
        s_i_Back_Up_Active = ButtonFace.Active(i_Back_Up);
        s_i_Back_Up_Passive = ButtonFace.Passive(i_Back_Up);
        Fit();
    }

    void Fit() => LayoutContent.Fit(layout, price.line, OfferPrice.Height);

    /// <summary>
    /// Looked up through the cell at each read, so it is null without a cell or without a building
    /// on it.
    /// </summary>
    protected Building_Core_CabinPar? CabinPar => cell?.comps.C_Building?.Core_CabinPar;
    protected Building_Core_University? University => cell?.comps.C_Building?.Core_University;

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        cell = pars.Length > 0 ? pars[0] as Cell : null;
    }

    public override void Show()
    {
        UpdateView();
        base.Show();
    }

    public void UpdateView()
    {
        tDescr.Text = Descr;
        price.Show(Price);
        var building = cell?.comps.C_Building;
        // No building means no picture; otherwise the art for its kind and state is tried first,
        // and the building's own image 0 is the fallback.
        layout.SetPicture(building == null ? null : Views.Art.BuildingArt.Get(Engine, building.buildingKind, building.state) ?? building.SBuilding.GetImage(0));
        ButtonFace.Set(i_Back_Up, IsAffordable ? s_i_Back_Up_Active : s_i_Back_Up_Passive);
        Fit();
    }

    public void OnClickUp()
    {
        // Affordability is read again at the press, since the money may have changed after the
        // last UpdateView.
        if (IsClosing || !IsAffordable)
            return;
        // The purchase must come before Answer, which destroys the building that the service is
        // read from.
        ProcessBuy();
        Answer();
    }

    public void OnClickNo()
    {
        if (!IsClosing)
            Answer();
    }

    void Answer()
    {
        if (cell != null)
            BuildingCommands.Destroy(cell);
        OnClickClose();
    }
}
