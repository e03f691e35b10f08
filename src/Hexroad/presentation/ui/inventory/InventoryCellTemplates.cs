/*
 * Assembles a cell view from code: the frame object carries the view, the acceptor and most of the
 * parts, while the item picture carries its own canvas, the drag controller and its processor. The
 * look chosen decides which extras are added: a count, a worn mark, a price or the buy overlay.
 * Make wires the references between the pieces but puts no item in; the caller fills the view
 * through its Setup. Decorations are closed to raycasts, so the pointer reaches the picture for
 * dragging and the frame for dropping.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Templates;
using K = Hexroad.Presentation.UI.Inventory.Inventory_CellView_Comp_Kinds;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The looks a cell view is built with.</summary>
public enum CellLooks
{
    /// <summary>A warehouse cell: frame, count, sale price, worn mark.</summary>
    Bag,
    /// <summary>A warehouse cell in the market: the buy overlay.</summary>
    MarketBag,
    /// <summary>An equipment slot.</summary>
    Equipment,
    /// <summary>A market stock slot with its price.</summary>
    Stock,
}

/// <summary>Builds inventory cell views: a frame that is also the drop place, the item picture that is the drag handle.</summary>
public static class InventoryCellTemplates
{
    public static float Size = 64f;

    public static Inventory_Cell_View Make(Component parent, CellLooks look, string name = "Cell")
    {
        var frame = UiKit.Panel(parent, PanelKinds.Inset, name);
        frame.RectTransform.SetSize(Size, Size);
        var go = frame.GameObject;
        var view = go.AddComponent<Inventory_Cell_View>();
        var acceptor = go.AddComponent<DragAcceptor_Item>();
        // Links the drop place to its view; without it OnDrop returns at once.
        acceptor.cellView = view;

        var glow = UIFactory.CreateImage(frame, "Glow", UiSprites.Glow(parent.Engine));
        glow.RectTransform.Stretch(-8, -8, -8, -8);
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);

        // The market's bag cells need the subclass with the overlay fields, which AddBuyOverlay
        // fills in below.
        Inventory_Cell_BG_View bg = look switch
        {
            CellLooks.MarketBag => go.AddComponent<Inventory_Cell_BG_View_Buy>(),
            _ => go.AddComponent<Inventory_Cell_BG_View>(),
        };
        bg.kind = K.BG;
        bg.bg_frame = frame;

        var item = UIFactory.CreateImage(frame, "Item");
        // Insets of 7 on each side leave a 50 by 50 picture in a cell of 64.
        item.RectTransform.Stretch(7, 7, 7, 7);
        item.PreserveAspect = true;
        // A canvas of its own lets the processor raise the picture above other windows during a
        // drag.
        item.GameObject.AddComponent<Canvas>();
        var itemView = go.AddComponent<Inventory_Cell_Item_View>();
        itemView.kind = K.ItemView;
        itemView.item_Image = item;
        // A child of the picture, so the number travels with a lifted item.
        var count = UiKit.Text(item, "", 16f, Palette.Text, TextAnchor.LowerRight, FontStyle.Bold, "Count");
        count.RectTransform.Stretch(0, 0, -2, -4);
        count.RaycastTarget = false;
        // Equipment and stock cells leave the field null and switch the label off, so the item
        // view has no count to write.
        itemView.item_Count = look == CellLooks.Bag || look == CellLooks.MarketBag ? count : null;
        if (itemView.item_Count == null)
            count.GameObject.SetActive(false);

        var processor = item.GameObject.AddComponent<DragProcessor_Item>();
        processor.cell_View = view;
        processor.canvas = item.GetComponent<Canvas>()!;
        var controller = item.GameObject.AddComponent<DragController>();
        controller.dragProcessor = processor;
        controller.dragTransform = item.RectTransform;
        // The two refer to each other: the controller reports gestures, and the processor calls
        // back to reset it.
        processor.controller = controller;

        if (look != CellLooks.Stock)
        {
            // On the item picture, so a lifted item takes its mark along and leaves its cell bare.
            var flag = UIFactory.CreateImage(item, "Worn", UiSprites.OkMark(parent.Engine, true));
            flag.RectTransform.SetAnchor(0, 0).SetSize(20, 20).SetPosition(5, 5);
            flag.RaycastTarget = false;
            flag.GameObject.AddComponent<Inventory_Cell_FlagUse_View>().kind = K.FlagUse;
        }
        if (look == CellLooks.Stock)
            AddPrice<Inventory_Cell_Item_Price_Sell>(frame, K.Price_Market);
        // The cast holds because the switch above creates the buy background for this same look.
        if (look == CellLooks.MarketBag)
            AddBuyOverlay((Inventory_Cell_BG_View_Buy)bg, frame);

        var anims = go.AddComponent<Inventory_Cell_Item_Anims>();
        anims.kind = K.Anims;
        var holder = UIFactory.Create(frame, "Anims").Stretch().GameObject;
        // The animation templates get this cell's own glow and picture, so a flash plays in this
        // cell.
        ItemUseTemplates.Add(holder, glow, item);
        anims.animationController = holder.AddComponent<AnimationController>();
        return view;
    }

    /// <summary>
    /// Builds a coin and a number at the top of the frame and hands them to the price part.
    /// </summary>
    static void AddPrice<T>(UIImage frame, K kind) where T : I_Inventory_CellView_Comp, new()
    {
        var block = UIFactory.Create(frame, "Price");
        block.SetAnchor(0.5f, 1f).SetSize(Size, 18).SetPosition(0, 6);
        var price = block.GameObject.AddComponent<T>();
        price.kind = kind;
        var coin = UIFactory.CreateImage(block, "Coin");
        coin.PreserveAspect = true;
        coin.RectTransform.SetAnchor(0, 0.5f).SetSize(16, 16).SetPosition(12, 0);
        coin.RaycastTarget = false;
        var text = UiKit.Text(block, "", 15f, Palette.GoldLight, TextAnchor.MiddleCenter, FontStyle.Bold, "Text");
        text.RectTransform.Stretch(18, 0, 0, 0);
        text.RaycastTarget = false;
        // The base class has no coin or text field, so each price type is bound by its own branch.
        // A new type needs another one, or its fields stay unset.
        if (price is Inventory_Cell_Item_Price_Sell sell)
        {
            sell.image = coin;
            sell.tPrice = text;
        }
        else if (price is Inventory_Cell_Item_Price_Bag bag)
        {
            bag.image = coin;
            bag.tPrice = text;
        }
    }

    static void AddBuyOverlay(Inventory_Cell_BG_View_Buy bg, UIImage frame)
    {
        // The price alone: a cell is too small for the buying words at a readable size, so the market
        // writes them once, over the bag (Dialog_Market).
        var overlay = UIFactory.CreateImage(frame, "Overlay", UiSprites.CellLit(frame.Engine), new Color(120, 230, 96));
        // Sliced, so the lit border keeps its corners when stretched over the cell.
        overlay.Type = ImageType.Sliced;
        overlay.RectTransform.Stretch(-5, -5, -5, -5);
        overlay.RaycastTarget = false;
        bg.go = overlay.GameObject;
        bg.iBg = overlay;
        var coin = bg.iCoin = UIFactory.CreateImage(overlay, "Coin");
        coin.PreserveAspect = true;
        // Coin and price meet at the centre: the coin's right edge sits at -2 and its left at -20,
        // while the price runs from 0 to 64 / 2 - 4 = 28. Both stay within the half width of 32.
        coin.RectTransform.SetAnchor(0.5f, 0.5f).SetPivot(1, 0.5f).SetSize(18, 18).SetPosition(-2, 0);
        coin.RaycastTarget = false;
        bg.tPrice = UiKit.Text(overlay, "", Label.ReadableSize, Palette.GoldLight, TextAnchor.MiddleLeft, FontStyle.Bold, "Price");
        // In the middle of the free cell, inside its frame.
        bg.tPrice.RectTransform.SetAnchor(0.5f, 0.5f).SetPivot(0, 0.5f).SetSize(InventoryCellTemplates.Size / 2 - 4, 20).SetPosition(0, 0);
        bg.tPrice.RaycastTarget = false;
        bg.tPrice.WordWrap = false;
        // Must be set before the background's Initialize, which calls into it.
        bg.smoothly = overlay.GameObject.AddComponent<Widgets.SmoothlyShowControl>();
        bg.smoothly.speed = 6f;
        // Starts hidden; ShowOverlay activates it when a dragged item could be placed here.
        overlay.GameObject.SetActive(false);
    }
}
