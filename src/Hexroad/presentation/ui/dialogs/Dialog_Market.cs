/*
 * Runs the market window, where stock, the player's bag and a sell point share one panel.
 * BuildView makes only the frame; the first Setup makes the content, and each Setup then hands the
 * cell to the stock pager and refreshes the bag. While the window is enabled it listens for walker
 * changes, sales, purchases and drops, and answers each with the same full redraw. Paging goes
 * straight to the pager after a click sound.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Actions;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The market: the building's stock page by page, the warehouse and the sell point.</summary>
public sealed class Dialog_Market : IPopUpDialog
{
    public static float Width = 480f, Height = 760f;
    public static int StockViews = 8;

    public UIImage panel = null!;
    public LateContentFade? content;
    public Dialog_Market_Sells sells = null!;
    /// <summary>
    /// Null until MakeContent has run, as is sellPoint; sells exists from BuildView on but has no
    /// views before that.
    /// </summary>
    public Walker_Info_Bag bag = null!;
    public DragAcceptor_Item_SellPoint sellPoint = null!;
    /// <summary>
    /// The cell the market was opened for, or null when the first parameter is missing or is not a
    /// cell.
    /// </summary>
    public Cell? cell;

    public override void BuildView()
    {
        panel = UiKit.Window(this, LocalStrings.Building_Market_n, Width, Height, OnClickClose);
        sells = GameObject.AddComponent<Dialog_Market_Sells>();
        InventoryWindowButtons.Add(panel, OnClick_OpenBook, OnClick_Help);
        GameObject.AddComponent<StepAsideForBook>().group = group;
    }

    public void OnClick_OpenBook() => ItemsBook_Commands.ShowBook();

    public void OnClick_Help() => Tutorial_Commands.ShowHelpLesson(Tutorial_Lesson_Kinds.Market);

    // Made at the first opening, so they fade through the holder's group alpha.
    void MakeContent()
    {
        content = LateContentFade.Add(panel, smoothly);
        var stock = UIFactory.Create(content, "Stock");
        float step = InventoryCellTemplates.Size + 24f;
        stock.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetSize(step * 4, step * 2).SetPosition(0, 70);
        var views = new List<Inventory_Cell_View>();
        for (int i = 0; i < StockViews; i++)
        {
            var v = InventoryCellTemplates.Make(stock, CellLooks.Stock, "Stock" + i);
            // Four views to a row: view 5 goes to column 1, row 1, counting from 0. The 12 is half
            // of the 24 added to the cell size, which centres the columns in the stock's width.
            // The stock is sized for two rows, so more than eight views would run past it.
            v.GetComponent<RectTransform>()!.SetAnchor(0, 0).SetPivot(0, 0).SetPosition(i % 4 * step + 12, i / 4 * step);
            views.Add(v);
        }
        // The pager needs its views before a page button or Setup can reach it.
        sells.Initialize(views);
        var prev = UiKit.Button(content, "<", ButtonKinds.Secondary, () => Page(sells.OnClick_Prev), "Prev");
        prev.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(-60, 270);
        var next = UiKit.Button(content, ">", ButtonKinds.Secondary, () => Page(sells.OnClick_Next), "Next");
        next.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(60, 270);

        var point = UiKit.Panel(content, PanelKinds.Inset, "SellPoint");
        point.RectTransform.SetAnchor(0.5f, 0).SetSize(360, 46).SetPosition(0, 320);
        var label = UiKit.Text(point, "", 16f, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Label");
        UiKit.Localize(label, LocalStrings.Label_MoveForSell);
        label.RectTransform.Stretch(46, 0, 46, 0);
        // The label lies over the sell point's panel, so it must not catch the pointer meant for
        // the panel.
        label.RaycastTarget = false;
        label.BestFit = true;
        sellPoint = point.GameObject.AddComponent<DragAcceptor_Item_SellPoint>();
        sellPoint.bg = point;
        (sellPoint.cNoDrag, sellPoint.cNorm, sellPoint.cHit) = (Palette.TextDim, Palette.Gold, Palette.Good);
        // Starts in the colour for no drag, the one just given to the acceptor.
        point.Color = sellPoint.cNoDrag;
        DropPlace_Sign.Add<Dialog_Market_SellPoint>(point, ItemsCommands.S(ItemKinds.Gold_Coin).descr.sprite);
        // Buying and selling show the change of gold rising from the sell point.
        var money = UIFactory.Create(point, "Money").SetAnchor(1f, 0.5f).SetSize(10, 10).SetPosition(-40, -8);
        var coins = money.GameObject.AddComponent<MoneyMessagePlace>();
        coins.message_Place = money.GameObject;
        coins.sMoney_Add = MarkArt.Money(panel.Engine, gain: true);
        coins.sMoney_Rem = MarkArt.Money(panel.Engine, gain: false);

        // Made before the buy line, which takes the finished bag as an argument.
        bag = Walker_Info_Bag.Make(content, CellLooks.MarketBag, Player_Inventory.MaxCountInList);
        bag.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 372);
        Dialog_Market_BuyLine.Add(content, point.RectTransform, bag);
    }

    static void Page(Action turn)
    {
        SoundCommands.Play(Sounds.Click);
        turn();
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        // Later openings reuse the content. It has to come before the two setups below: bag would
        // still be null and sells would have no views.
        if (content == null)
            MakeContent();
        cell = pars.Length > 0 ? pars[0] as Cell : null;
        sells.Setup(cell);
        bag.Setup();
    }

    public override void Show()
    {
        SoundCommands.Play(Sounds.Inv_MarketOpen);
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Market);
        // Sent before base.Show, so info dialogs are told to close before the market is shown.
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        base.Show();
        content?.Sync();
    }

    public override void Close()
    {
        // The current actions come back only when the market was opened for a cell; otherwise the
        // window just closes.
        if (cell != null)
            ActionCommands.ShowActionsForCur();
        base.Close();
    }

    void Redraw()
    {
        // The listeners are added on enable, which does not depend on Setup having run; without
        // this check an early event would reach a null bag.
        if (content == null)
            return;
        sells.UpdateView();
        bag.UpdateView();
    }

    /// <summary>
    /// These three only match the parameter types of their events. The arguments are ignored, since
    /// one sale or purchase can alter both the stock and the bag.
    /// </summary>
    void RedrawOnWalker(World.Characters.Walker w) => Redraw();
    void RedrawOnSell(ItemKinds kind, int price) => Redraw();
    void RedrawOnBuy(Inventory_Cell from, Inventory_Cell to) => Redraw();

    protected override void OnEnable()
    {
        Events.AddListener<World.Characters.Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, RedrawOnWalker);
        Events.AddListener<ItemKinds, int>(MessageKinds.ON_ITEM_SELLED, RedrawOnSell);
        Events.AddListener<Inventory_Cell, Inventory_Cell>(MessageKinds.ON_ITEM_BUY, RedrawOnBuy);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, Redraw);
    }

    /// <summary>
    /// Mirrors OnEnable line by line: a listener added there needs its removal here, with the same
    /// types and method, or a disabled window would go on redrawing.
    /// </summary>
    protected override void OnDisable()
    {
        Events.RemoveListener<World.Characters.Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, RedrawOnWalker);
        Events.RemoveListener<ItemKinds, int>(MessageKinds.ON_ITEM_SELLED, RedrawOnSell);
        Events.RemoveListener<Inventory_Cell, Inventory_Cell>(MessageKinds.ON_ITEM_BUY, RedrawOnBuy);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, Redraw);
    }
}
