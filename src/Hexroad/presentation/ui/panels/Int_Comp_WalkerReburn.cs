/*
 * Offers to revive a dead walker and shows how many revivals are left. Show stores the walker,
 * fades in and writes the text; while the object is enabled, each added item rewrites it through
 * OnItemAdd. The button either revives the walker or, when that is not possible, closes this panel
 * and opens donationStock.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>The revival of a dead walker for one revival item; without one the out-of-revivals panel takes over.</summary>
public sealed class Int_Comp_WalkerReburn : MapPanel, IWalkerReburn_Panel
{
    public Label tDescr = null!;
    public Walker? walker;
    public bool isOpened;
    /// <summary>Where a revive press without a revival item leads.</summary>
    public IntComp_Donation_Stock? donationStock;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: false);
        tDescr = layout.Body;
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Reburn, ButtonKinds.Good, OnClick_Reburn, "Reburn");
        layout.Fit();
    }

    public void Show(Walker walker)
    {
        this.walker = walker;
        // Set before UpdateView, which returns at once while the panel is not open.
        isOpened = true;
        FadeIn();
        UpdateView();
    }

    public override void UpdateView()
    {
        // Items can still arrive during the fade-out; the text is then left as it is.
        if (!isOpened)
            return;
        tDescr.Text = LSM.S(LocalStrings.Lavel_WalkingReburn_Descr) + Player_Reburn_Commands.GetReburnStocks();
        // The count is part of the text, so its size may change with it.
        layout.Fit();
    }

    protected override void OnEnable() => Events.AddListener<ItemKinds>(MessageKinds.ON_ITEM_ADDED, OnItemAdd);

    protected override void OnDisable() => Events.RemoveListener<ItemKinds>(MessageKinds.ON_ITEM_ADDED, OnItemAdd);

    void OnItemAdd(ItemKinds kind) => UpdateView();

    public void OnClick_Reburn()
    {
        if (!IsTaking || walker == null)
            return;
        SoundCommands.Play(Sounds.Click);
        if (Player_Reburn_Commands.IsAvReburn(walker))
        {
            Player_Reburn_Commands.ProcessReburn(walker);
            // Closed after the revival, so the actions that Close shows again are worked out with
            // the walker already revived.
            Close();
        }
        else
        {
            Close();
            // With no such panel assigned, the press only closes this one.
            donationStock?.Show();
        }
    }

    public void Close()
    {
        isOpened = false;
        FadeOut();
        ActionCommands.ShowActionsForCur();
    }
}
