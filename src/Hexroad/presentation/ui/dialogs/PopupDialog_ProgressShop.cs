/*
 * Builds the whole shop in code and switches its lower area between a greeting and the page of one
 * good. BuildView makes the points button, the staggered goods tiles and two panels that share one
 * place. Show sets up the goods, calls ShowGood with null to drop a good left from the last
 * opening, and refreshes the views before the window appears. Both goods pages hold a reference
 * back to this dialog, and ShowGood sets which good the lower page works on.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Shop;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// The progress shop: the goods on offer stand as characters on map tiles; a tap on one shows its
/// page with the price and the buy button. The points counter opens the list of goods learnt.
/// </summary>
public sealed class PopupDialog_ProgressShop : IPopUpDialog
{
    public static float Width = 500f, Height = 900f;
    /// <summary>Places in rows, staggered as on the map.</summary>
    public static int[] SlotRows = [3, 2, 3];
    public static float TileWidth = 128f;

    public ProgressShop_Page_Good pageGood = null!;
    public ProgressShop_Page_Goods pageGoods = null!;
    public PopupDialog_ProgressShop_DefaultDescr defDescr = null!;
    public PopupDialog_ProgressShop_ProgressScores progressScores = null!;

    /// <summary>
    /// Keeps the proportions of the surface art, so a change of TileWidth alone rescales the tile.
    /// </summary>
    static float TileHeight => TileWidth * SurfaceArt.PixelHeight / SurfaceArt.PixelWidth;
    // The distances between cells, as on the map.
    static float StepX => TileWidth * ArtStyle.CellWidth / SurfaceArt.WorldWidth;
    /// <summary>
    /// Rows lie closer than columns by the hexagon factor sqrt(3) / 2, about 0.866: a StepX of 100
    /// gives a StepY of about 86.6.
    /// </summary>
    static float StepY => StepX * MathF.Sqrt(3f) / 2f;

    public override void BuildView()
    {
        var panel = UiKit.Window(this, LocalStrings.Label_ProgressShop_Title, Width, Height, OnClickClose);
        // The button is found by the name "Close" that the window gives it; First throws if no
        // child has that name.
        var close = panel.GameObject.Children.First(c => c.Name == "Close");
        UiKit.Localize(close.GetComponentInChildren<Label>(includeInactive: true)!, LocalStrings.Label_ProgressShop_Close);
        BuildScores(panel);
        BuildGoods(panel);
        BuildDefaultDescr(panel);
        BuildGood(panel);
    }

    void BuildScores(UIImage panel)
    {
        var b = ProgressShop_Views.PointsButton(panel, LocalStrings.Label_ProgressShop_YourPoints, OnClick_Money, "Money", 80, out var points);
        b.RectTransform.SetAnchor(0.5f, 0).SetSize(240, 52).SetPosition(0, 70);
        progressScores = b.GameObject.AddComponent<PopupDialog_ProgressShop_ProgressScores>();
        progressScores.tMoney = points;
    }

    void BuildGoods(UIImage panel)
    {
        var root = UIFactory.Create(panel, "Goods");
        // A plain loop: the query's maximum is code the start would compile on the main thread.
        int widest = 0;
        foreach (int slots in SlotRows)
            widest = Math.Max(widest, slots);
        // With rows of 3, 2 and 3 the widest is 3, so the block is two steps and a tile wide, and
        // two row steps and a tile high.
        float width = (widest - 1) * StepX + TileWidth, height = TileHeight + (SlotRows.Length - 1) * StepY;
        root.SetAnchor(0.5f, 0).SetSize(width, height).SetPosition(0, 128);
        pageGoods = root.GameObject.AddComponent<ProgressShop_Page_Goods>();
        pageGoods.dialog = this;
        int n = 0;
        for (int row = 0; row < SlotRows.Length; row++)
            for (int col = 0; col < SlotRows[row]; col++)
            {
                // Each row is centred on the block: in a row of 3 the tiles lie -1, 0 and 1 steps
                // from the middle, in a row of 2 at -0.5 and 0.5. The last term turns a tile's
                // centre into its left edge, so the first tile of a row of 3 starts at 0 and that
                // of a row of 2 at half a step.
                float x = width / 2 + (col - (SlotRows[row] - 1) / 2f) * StepX - TileWidth / 2;
                Slot(root, "Slot" + n++).GetComponent<RectTransform>()!.Place(x, row * StepY, TileWidth, TileHeight);
            }
    }

    /// <summary>
    /// Makes one tile and hands its parts to the slot component; the surface and figure pictures
    /// get no sprite here.
    /// </summary>
    ProgressShop_Page_Goods_Good Slot(RectTransform parent, string name)
    {
        var engine = parent.Engine;
        var tile = UIFactory.CreateImage(parent, name);
        tile.PreserveAspect = true;
        var button = tile.GameObject.AddComponent<Button>();
        button.TargetGraphic = tile;
        var slot = tile.GameObject.AddComponent<ProgressShop_Page_Goods_Good>();
        slot.iSurface = tile;
        button.onClick += slot.OnClick;

        // What is drawn over the tile hangs under Char, so goChar reaches it as one group while
        // the tile itself stays.
        var onTile = UIFactory.Create(tile, "Char").Stretch();
        slot.goChar = onTile.GameObject;
        var frame = UIFactory.CreateImage(onTile, "Frame", FrameArt.Get(engine, FrameArt.Frames.CurWalker));
        frame.RectTransform.Stretch();
        frame.PreserveAspect = true;
        slot.goFrameCurrent = frame.GameObject;
        slot.iChar = UIFactory.CreateImage(onTile, "Figure");
        slot.iChar.PreserveAspect = true;
        slot.iChar.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(104, 104).SetPosition(0, -14);
        var cloud = UIFactory.CreateImage(onTile, "Cloud", CharArt.Cloud(engine));
        cloud.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(40, 40).SetPosition(34, -56);
        slot.goCloud = cloud.GameObject;
        var mark = UIFactory.CreateImage(onTile, "Bought", UiSprites.OkMark(engine, true));
        mark.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(34, 34).SetPosition(34, 26);
        slot.goIsBuyed = mark.GameObject;
        // These pictures lie over the tile and would otherwise catch the tap meant for the tile's
        // button.
        foreach (var image in new[] { frame, slot.iChar, cloud, mark })
            image.RaycastTarget = false;
        return slot;
    }

    /// <summary>
    /// Both lower panels come from here with the same place and size, so they would cover each
    /// other; that is why ShowGood shows one and hides the other. They end at 488 + 318 = 806,
    /// inside the window's height of 900.
    /// </summary>
    static UIImage PagePanel(UIImage panel, string name)
    {
        var page = UiKit.Panel(panel, PanelKinds.Inset, name);
        page.RectTransform.SetAnchor(0.5f, 0).SetSize(Width - 40, 318).SetPosition(0, 488);
        return page;
    }

    void BuildDefaultDescr(UIImage panel)
    {
        var page = PagePanel(panel, "Default");
        defDescr = page.GameObject.AddComponent<PopupDialog_ProgressShop_DefaultDescr>();
        defDescr.tDescr = UiKit.Localize(UiKit.Body(page, "", PanelKinds.Dark, TextAnchor.MiddleCenter), LocalStrings.Label_ProgressShop_DefaultDescr);
        defDescr.tDescr.RectTransform.Stretch(24, 20, 24, 20);
        defDescr.tDescr.BestFit = true;
        defDescr.tDescr.MinFontSize = 14f;
    }

    void BuildGood(UIImage panel)
    {
        var page = PagePanel(panel, "Good");
        var p = pageGood = page.GameObject.AddComponent<ProgressShop_Page_Good>();
        p.dialog = this;
        // The panel is 500 - 40 = 460 wide, and margins of 18 on both sides leave 424.
        float inner = Width - 40 - 2 * 18;
        ProgressShop_Views.GoodLine(page, 18, 16, 84, inner, out p.iGoodImage, out p.tType, out p.tDescr);
        p.tName = UiKit.Text(page, "", UiStyle.BodySize, Palette.TextDim, TextAnchor.MiddleCenter, FontStyle.Italic, "Name");
        p.tName.RectTransform.Place(18, 112, inner, 110);
        p.tName.BestFit = true;
        p.tName.MinFontSize = 14f;

        var caption = UiKit.Localize(UiKit.Text(page, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleLeft, FontStyle.Regular, "PriceCaption"), LocalStrings.Label_ProgressShop_Price);
        caption.RectTransform.Place(18, 238, 80, 62);
        p.tPrice = UiKit.Text(page, "", UiStyle.HeadingSize, Palette.Good, TextAnchor.MiddleLeft, FontStyle.Bold, "Price");
        p.tPrice.RectTransform.Place(98, 238, 80, 62);
        var buy = UiKit.Button(page, LocalStrings.Label_ProgressShop_Buy, ButtonKinds.Primary, p.OnClick_Buy, "Buy");
        // Set against the right margin: the left edge is 424 + 18 - 230 = 212, and 212 + 230 = 442
        // leaves 18 of the panel's 460.
        buy.RectTransform.Place(inner + 18 - 230, 238, 230, UiStyle.ButtonHeight);
        // The inset of 52 clears the mark added below, which is 34 wide at 16 and so ends at 50.
        buy.GetComponentInChildren<Label>(includeInactive: true)!.RectTransform.Stretch(52, 6, 14, 10);
        p.iButtonBuy = UIFactory.CreateImage(buy, "Mark");
        p.iButtonBuy.RaycastTarget = false;
        p.iButtonBuy.RectTransform.SetAnchor(0, 0.5f).SetSize(34, 34).SetPosition(16, -2);
    }

    public override void Initialize()
    {
        base.Initialize();
        pageGood.Initialize();
        pageGoods.Initialize();
    }

    public override void Show()
    {
        SoundCommands.Play(Sounds.Progress_Open);
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        pageGoods.SetupGoods();
        ShowGood(null);
        UpdateView();
        base.Show();
    }

    void UpdateView()
    {
        progressScores.UpdateView();
        pageGood.UpdateView();
        pageGoods.UpdateView();
    }

    /// <summary>The good's page, marking the good seen; none brings the greeting back.</summary>
    public void ShowGood(Progress_Shop_Good? good)
    {
        pageGood.good = good;
        if (good != null)
        {
            pageGood.Show();
            // Looking can change what the page has to show, so the page is updated again after it.
            good.OnLook();
            pageGood.UpdateView();
        }
        else
        {
            pageGood.Hide();
        }
        defDescr.GameObject.SetActive(good == null);
    }

    public void OnClick_Money() => DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_ProgressShop_KnowedGoods);
}
