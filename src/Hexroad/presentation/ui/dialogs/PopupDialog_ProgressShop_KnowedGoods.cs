/*
 * Lists the bought goods whose buy type is Progress, in a window with a fixed number of lines and
 * two paging buttons. BuildView creates the lines, Initialize collects them into goodsView, and
 * Show takes a fresh list of kinds and goes back to the first page. From then on the click
 * handlers move curPage, and UpdateButtons and UpdatePage redraw from it. Show divides by
 * goodsView.Count, so Initialize has to run before it.
 */
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Shop;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The goods bought with progress points, a page of lines at a time; the two every player owns are not listed.</summary>
public sealed class PopupDialog_ProgressShop_KnowedGoods : IPopUpDialog
{
    public static float Width = 480f, Height = 680f;
    public static int Lines = 5;
    public static float LineHeight = 92f;

    public GameObject bLeft = null!, bRight = null!;
    /// <summary>Says that nothing is learnt yet, in the list's place, while there is nothing to list.</summary>
    public Label tEmpty = null!;
    public readonly List<ProgressShop_KnowedGoods_Item> goodsView = new();
    public List<Progress_Shop_Good_Kinds> knoweGoods = new();
    /// <summary>
    /// Both count from zero; maxPage is the index of the last page, and -1 while nothing is listed.
    /// </summary>
    public int curPage, maxPage;

    public override void BuildView()
    {
        var panel = UiKit.Window(this, LocalStrings.Label_ProgressShop_KnowedGoods_Title, Width, Height, OnClickClose);
        var list = UIFactory.Create(panel, "Lines");
        list.SetAnchor(0.5f, 0).SetSize(Width - 40, Lines * LineHeight).SetPosition(0, 76);
        for (int i = 0; i < Lines; i++)
            Line(list, i);
        tEmpty = UiKit.Localize(UiKit.Body(list, ""), LocalStrings.Label_ProgressShop_KnowedGoods_Empty);
        tEmpty.GameObject.Name = "Empty";
        tEmpty.Alignment = TextAnchor.MiddleCenter;
        tEmpty.RectTransform.Stretch(0, 0, 0, 0);
        bLeft = UiKit.Button(panel, "<", ButtonKinds.Secondary, OnClick_Prev, "Prev").GameObject;
        bLeft.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(-60, 76 + Lines * LineHeight + 10);
        bRight = UiKit.Button(panel, ">", ButtonKinds.Secondary, OnClick_Next, "Next").GameObject;
        bRight.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(60, 76 + Lines * LineHeight + 10);
    }

    /// <summary>
    /// Row i is placed at i * LineHeight and is 8 shorter than that step, which leaves the gap:
    /// with a step of 92, row 2 starts at 184 and is 84 high.
    /// </summary>
    static void Line(RectTransform list, int i)
    {
        var row = UiKit.Panel(list, PanelKinds.Inset, "Line" + i);
        float width = Width - 40;
        row.RectTransform.Place(0, i * LineHeight, width, LineHeight - 8);
        row.RaycastTarget = false;
        var item = row.GameObject.AddComponent<ProgressShop_KnowedGoods_Item>();
        ProgressShop_Views.GoodLine(row, 12, 8, 68, width - 24, out item.image, out item.tType, out item.tDescr);
    }

    public override void Initialize()
    {
        base.Initialize();
        goodsView.Clear();
        GameObject.CollectInChildren(goodsView, includeInactive: true);
    }

    public override void Show()
    {
        knoweGoods = [.. Player_Manager.I.progressShopDict.dict.Values
            .Where(g => g.descr.buyType == Progress_Shop_Good_BuyTypes.Progress && g.isBuyed).Select(g => g.kind)];
        curPage = 0;
        // Rounds up to whole pages, then takes one off for an index: with 5 lines, 6 goods give 10
        // / 5 - 1 = 1, 5 goods give 9 / 5 - 1 = 0, and no goods give 4 / 5 - 1 = -1.
        maxPage = (knoweGoods.Count + goodsView.Count - 1) / goodsView.Count - 1;
        UpdateButtons();
        UpdatePage();
        tEmpty.GameObject.SetActive(knoweGoods.Count == 0);
        base.Show();
    }

    void UpdateButtons()
    {
        bLeft.SetActive(maxPage > 0 && curPage > 0);
        bRight.SetActive(maxPage > 0 && curPage < maxPage);
    }

    void UpdatePage()
    {
        for (int i = 0; i < goodsView.Count; i++)
        {
            int at = i + goodsView.Count * curPage;
            goodsView[i].Setup(at >= 0 && at < knoweGoods.Count ? knoweGoods[at] : Progress_Shop_Good_Kinds.None);
        }
    }

    public void OnClick_Next()
    {
        SoundCommands.Play(Sounds.Click);
        // Past the last page it wraps to the first, though UpdateButtons already hides this button
        // there.
        curPage = curPage + 1 > maxPage ? 0 : curPage + 1;
        UpdateButtons();
        UpdatePage();
    }

    public void OnClick_Prev()
    {
        SoundCommands.Play(Sounds.Click);
        curPage = curPage - 1 < 0 ? maxPage : curPage - 1;
        UpdateButtons();
        UpdatePage();
    }
}
