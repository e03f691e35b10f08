/*
 * Shows one reward in a modal window by filling one of two prebuilt parts. BuildView makes the
 * find and recipe parts once, both hidden, where the layout's body would be. Setup turns the
 * parameters into shown, reward and sHeader, then UpdateView switches on the matching part and Fit
 * sizes the panel around it. The description and inventory buttons close the window first and then
 * hand over to the host, which must be set before Setup if it is to describe the reward.
 */
using System.Globalization;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// What a chest gave: [anything, reward, header text]. An item shows its picture, name and count, a
/// recipe its picture and "Recipe: name". Parameters of the wrong type show nothing.
/// </summary>
public sealed class PopupDialog_Game_Message_Reward : IPopUpDialog
{
    public Label tHeader = null!;
    public object? cell;
    /// <summary>
    /// The raw parameter, kept only when a description of it was found; while it is null the
    /// description button just closes the window.
    /// </summary>
    public object? reward;
    public RewardShown? shown;
    public string sHeader = "";
    public PopupDialog_Game_Message_Reward_Find find = null!;
    public PopupDialog_Game_Message_Reward_Recipe recipe = null!;

    /// <summary>The items catalogue; without one only a <see cref="RewardShown"/> parameter is shown.</summary>
    public IRewardWindowHost? host;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        tHeader = layout.Title!;
        // The body is not used: the find and recipe parts take its place.
        layout.Body.GameObject.SetActive(false);
        find = Part<PopupDialog_Game_Message_Reward_Find>("Find", out var findImage, out var findName);
        find.itemImage = findImage;
        find.tName = findName;
        find.tCount = UiKit.Text(find, "", UiStyle.HeadingSize, Palette.Title, TextAnchor.MiddleCenter, FontStyle.Bold, "Count");
        // The name above ends at 128 + 40 = 168; the count ends at 176 + 36 = 212, which is the
        // find part's height in Fit.
        find.tCount.RectTransform.Place(0, 176, layout.InnerWidth, 36);
        recipe = Part<PopupDialog_Game_Message_Reward_Recipe>("Recipe", out var recipeImage, out var recipeName);
        recipe.itemImage = recipeImage;
        recipe.tName = recipeName;
        var row = layout.AddRow();
        layout.AddButton(row, LocalStrings.Label_Description, ButtonKinds.Secondary, OnClickMoreInfo, "MoreInfo");
        layout.AddButton(row, LocalStrings.Label_Inventory, ButtonKinds.Secondary, OnClickOpenInventory, "Inventory");
        layout.AddButton(row, LocalStrings.Label_Button_Ok, ButtonKinds.Primary, OnClickClose, "Ok");
        Fit();
    }

    /// <summary>
    /// Makes the picture and name that both parts have in common and leaves the part inactive, so
    /// UpdateView decides which is seen. The picture is centred: an inner width of 400 would put
    /// its left edge at (400 - 120) / 2 = 140.
    /// </summary>
    T Part<T>(string name, out UIImage image, out Label label) where T : Behaviour, new()
    {
        var root = UIFactory.Create(layout.Panel, name);
        var part = root.GameObject.AddComponent<T>();
        image = UIFactory.CreateImage(root, "Item");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.Place((layout.InnerWidth - 120) / 2, 0, 120, 120);
        label = UiKit.Text(root, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Name");
        label.RectTransform.Place(0, 128, layout.InnerWidth, 40);
        root.GameObject.SetActive(false);
        return part;
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        reward = null;
        shown = null;
        if (pars.Length > 1 && pars[1] is { } r)
        {
            // A ready RewardShown is used as it is; any other value goes to the host, and without
            // a host shown stays null.
            shown = r is RewardShown direct ? direct : host?.Describe(r);
            if (shown != null)
                reward = r;
        }
        sHeader = pars.Length > 2 && pars[2] is string s ? s : "";
        UpdateView();
    }

    public void UpdateView()
    {
        // Both parts go off first, because the previous reward may have used the other one.
        find.GameObject.SetActive(false);
        recipe.GameObject.SetActive(false);
        if (shown is { } r)
        {
            if (r.IsItem)
            {
                find.reward = reward;
                find.tName.Text = r.ItemName;
                find.itemImage.Sprite = r.ItemSprite;
                find.tCount.Text = r.Count.ToString(CultureInfo.InvariantCulture);
                find.GameObject.SetActive(true);
            }
            else
            {
                recipe.reward = reward;
                recipe.tName.Text = LSM.S(LocalStrings.Label_Dialog_Recipe) + ": " + r.ItemName;
                recipe.itemImage.Sprite = r.ItemSprite;
                recipe.GameObject.SetActive(true);
            }
        }
        tHeader.Text = sHeader;
        Fit();
    }

    public void OnClickMoreInfo()
    {
        OnClickClose();
        if (reward != null)
            host?.ShowItem(reward);
    }

    public void OnClickOpenInventory()
    {
        OnClickClose();
        host?.OpenInventory();
    }

    // The parts sit where the body would, and the panel grows to hold them.
    void Fit()
    {
        float pad = UiStyle.DialogPadding, top = pad - 4 + UiStyle.TitleSize * 1.35f + UiStyle.DividerHeight + UiStyle.Gap;
        // The active state picks the height, so UpdateView must switch the parts before it calls
        // Fit; 170 also serves when neither part is on.
        float partHeight = find.GameObject.ActiveSelf ? 212 : 170;
        find.GetComponent<RectTransform>()!.Place(pad, top, layout.InnerWidth, 212);
        recipe.GetComponent<RectTransform>()!.Place(pad, top, layout.InnerWidth, 170);
        // The layout's own pass comes before the row and the panel are placed by hand, so the
        // values set here are the last ones.
        layout.Fit();
        var rows = layout.Rows[0];
        rows.Place(pad, top + partHeight + UiStyle.Gap, layout.InnerWidth, UiStyle.ButtonHeight);
        layout.Panel.RectTransform.SetSize(layout.Width, top + partHeight + UiStyle.Gap + UiStyle.ButtonHeight + pad);
    }
}
