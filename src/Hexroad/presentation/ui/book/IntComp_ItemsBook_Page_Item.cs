/*
 * Lays out and redraws the page of a single item. Make builds the widgets in code and gathers them
 * in comps, the list through which Initialize and UpdateView reach them all. The pages object sets
 * item and then calls Show, which activates the page, announces that the recipe was looked at and
 * redraws. While the page is enabled, a crafted item triggers the same redraw, so stock and craft
 * flags follow. The static helpers each build one repeated piece: a captioned block, a recipe
 * slot, an arrow or a parameter box.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Book;

/// <summary>
/// One item's page: picture, name, parameters and stock, description, its recipe, the recipes it goes
/// into, and the craft and back buttons. Every widget redraws when the page shows and after a craft.
/// </summary>
public sealed class IntComp_ItemsBook_Page_Item : I_IntComp_ItemsBook_Page
{
    /// <summary>
    /// RecipeSlots sizes both the recipe row and the row of recipes the item goes into, and it also
    /// places the arrows.
    /// </summary>
    public static int RecipeSlots = 4, ParSlots = 4;
    public static float ParWidth = 72f, DurationWidth = 22f;
    public static float SlotSize = 68f, SlotStep = 80f;

    /// <summary>
    /// Has to be set before Show, which broadcasts it and draws from it.
    /// </summary>
    public ItemKinds item;
    public List<I_ItemBook_Item_Comp> comps = [];
    public ItemBooks_Item_Pars pars = null!;
    public ItemBooks_Item_Recipe recipe = null!;
    public ItemBooks_Item_Base usedIn = null!;
    public ItemBooks_Item_ButtonCraft craft = null!;

    public sItem SItem => ItemsCommands.S(item);

    /// <summary>
    /// Listens only while enabled; a hidden page misses crafts, but Show redraws it anyway.
    /// </summary>
    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_ITEM_CRAFTED, UpdateView);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_ITEM_CRAFTED, UpdateView);

    public override void Initialize()
    {
        foreach (var c in comps)
            c.Initialize();
    }

    /// <summary>Shows the item; looking at it takes its recipe off the new list.</summary>
    public override void Show()
    {
        base.Show();
        // Sent on every show, whether or not the recipe was new; the map screen's book button
        // refreshes its badge on it.
        Events.Broadcast(MessageKinds.ALERT_RECIPE_LOOKED, item);
        UpdateView();
    }

    void UpdateView()
    {
        // The page can be enabled before an item is chosen, and then there is nothing to draw.
        if (item == ItemKinds.None)
            return;
        var s = SItem;
        // The widgets go first, because the loop after this one fills in only the icons that still
        // have no sprite.
        foreach (var c in comps)
            c.UpdateView(s);
        // The parameter table's own icon where it has one, else the game's mark.
        foreach (var par in pars.parsView)
            if (par.parKind != Walker_Pars_Kinds.None && par.image is { Sprite: null } icon)
                icon.Sprite = MarkArt.Par(Engine, par.parKind, ranged: par.parKind == Walker_Pars_Kinds.Attack && s.M_Weapon?.weaponKind == WeaponKinds.Distance);
    }

    public static IntComp_ItemsBook_Page_Item Make(Component parent)
    {
        var rt = UIFactory.Create(parent, "Item").Stretch();
        var page = rt.GameObject.AddComponent<IntComp_ItemsBook_Page_Item>();

        // The description widget sits on the page's own object, since its picture and texts are
        // spread over the page and not held in one block.
        var descr = rt.GameObject.AddComponent<ItemBooks_Item_Descr>();
        var frame = UiKit.Panel(rt, PanelKinds.Inset, "Picture");
        // The frame is centred at -150 and 104 wide, so it ends at -98; the name, the stock and
        // the parameters all start at -86, 12 to its right.
        frame.RectTransform.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetSize(104, 104).SetPosition(-150, 66);
        descr.image = UIFactory.CreateImage(frame, "Image");
        descr.image.RectTransform.Stretch(10, 10, 10, 10);
        descr.image.PreserveAspect = true;
        descr.tName = UiKit.Text(rt, "", 26f, Palette.Title, TextAnchor.MiddleLeft, FontStyle.Bold, "Name");
        descr.tName.RectTransform.SetAnchor(0.5f, 0).SetPivot(0, 0).SetSize(290, 34).SetPosition(-86, 64);
        descr.tName.BestFit = true;
        descr.tCount = UiKit.Text(rt, "", UiStyle.SmallSize, Palette.TextDim, TextAnchor.MiddleLeft, FontStyle.Regular, "Count");
        descr.tCount.RectTransform.SetAnchor(0.5f, 0).SetPivot(0, 0).SetSize(290, 26).SetPosition(-86, 100);
        descr.tDescr = UiKit.Body(rt, "");
        // The anchors span the page's width, so the size of -60 means 60 narrower than the page.
        // The text runs from 184 to 280, just above the recipe block at 292.
        descr.tDescr.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(-60, 96).SetPosition(0, 184);
        descr.tDescr.BestFit = true;
        descr.tDescr.MinFontSize = 14f;

        // Each box takes its width plus a gap of 4: 4 * 76 = 304.
        var pars = UIFactory.Create(rt, "Pars").SetAnchor(0.5f, 0).SetPivot(0, 0).SetSize(ParSlots * (ParWidth + 4), 44).SetPosition(-86, 130);
        page.pars = pars.GameObject.AddComponent<ItemBooks_Item_Pars>();
        for (int i = 0; i < ParSlots; i++)
            Par(pars, i);

        // Each block is 112 high: the recipe ends at 404, the next block runs from 410 to 522, and
        // the buttons start at 532. Moving one means moving those below it.
        page.recipe = Caption(rt, LocalStrings.Label_Recipe, 292).GameObject.AddComponent<ItemBooks_Item_Recipe>();
        for (int i = 0; i < RecipeSlots; i++)
            page.recipe.comps.Add(Slot(page.recipe, i, "Comp" + i));

        var usedInBlock = Caption(rt, LocalStrings.Label_Used, 410);
        page.usedIn = usedInBlock.GameObject.AddComponent<ItemBooks_Item_Base>();
        for (int i = 0; i < RecipeSlots; i++)
            Slot(usedInBlock, i, "Use" + i);
        // The arrows are made after the usedIn widget because they bind its methods.
        page.usedIn.go_ArrowLeft = Arrow(usedInBlock, "<", page.usedIn.OnClick_Left, -1).GameObject;
        page.usedIn.go_ArrowRight = Arrow(usedInBlock, ">", page.usedIn.OnClick_Right, 1).GameObject;

        // Created without a handler, since the craft widget that handles the click is added to the
        // button itself and attached afterwards.
        var craftButton = UiKit.Button(rt, LocalStrings.Label_Craft, ButtonKinds.Primary, null, "Craft");
        craftButton.RectTransform.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetPosition(-60, 532);
        page.craft = craftButton.GameObject.AddComponent<ItemBooks_Item_ButtonCraft>();
        craftButton.onClick += page.craft.OnClick;
        // The craft state's picture replaces the button's own look.
        if (craftButton.GetComponent<UiButtonLook>() is { } look)
            look.Enabled = false;
        page.craft.image = craftButton.GetComponent<UIImage>();
        // Both looks are handed over here, so the widget can swap sprites without building them.
        page.craft.sActive = UiSprites.Button(rt.Engine, ButtonKinds.Primary, pressed: false);
        page.craft.sPassive = UiSprites.ButtonDisabled(rt.Engine);
        page.craft.icon = UIFactory.CreateImage(craftButton, "Icon", UiSprites.Tick(rt.Engine));
        page.craft.icon.RectTransform.SetAnchor(0, 0.5f).SetSize(30, 30).SetPosition(20, -2);
        page.craft.icon.RaycastTarget = false;

        var back = UiKit.Button(rt, "<", ButtonKinds.Secondary, null, "Back");
        back.RectTransform.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetSize(90, UiStyle.ButtonHeight).SetPosition(120, 532);
        var backWidget = back.GameObject.AddComponent<ItemBooks_Item_ButtonBack>();
        back.onClick += backWidget.OnClick;

        // A widget missing from this list would be neither initialized nor redrawn. Both passes
        // follow the order given here.
        page.comps = [descr, page.pars, page.recipe, page.usedIn, page.craft, backWidget];
        return page;
    }

    /// <summary>
    /// Makes a full-width block at height y, named after the caption, with the title in its top 24.
    /// The slots placed at 32 and 68 high end at 100, inside the block's 112.
    /// </summary>
    static RectTransform Caption(RectTransform page, LocalStrings caption, float y)
    {
        var block = UIFactory.Create(page, caption.ToString()).SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, 112).SetPosition(0, y);
        var title = UiKit.Localize(UiKit.Text(block, "", UiStyle.SmallSize, Palette.TextDim, TextAnchor.MiddleCenter, FontStyle.Bold, "Caption"), caption);
        title.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, 24);
        return block;
    }

    /// <summary>A recipe slot: the item's picture with its craft flag; a tap opens that item's page.</summary>
    static ItemBooks_Item_Base_RecipeComp Slot(Component block, int i, string name)
    {
        var frame = UiKit.Panel(block, PanelKinds.Inset, name);
        // Centres the row: four slots sit at -120, -40, 40 and 120, with 12 between neighbours.
        frame.RectTransform.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetSize(SlotSize, SlotSize).SetPosition((i - (RecipeSlots - 1) / 2f) * SlotStep, 32);
        var comp = frame.GameObject.AddComponent<ItemBooks_Item_Base_RecipeComp>();
        // The frame is a plain panel, so it needs a Button of its own to take the tap.
        frame.GameObject.AddComponent<Button>().onClick += comp.OnClick;
        var (image, flag) = IntComp_ItemsBook_Item.PictureAndCraftFlag(frame);
        image.RectTransform.Stretch(8, 8, 8, 8);
        (comp.image, comp.iFlagCraft) = (image, flag);
        return comp;
    }

    /// <summary>
    /// Side is -1 for left and 1 for right; it picks both the object's name and the direction of
    /// the offset.
    /// </summary>
    static Button Arrow(RectTransform block, string caption, Action click, int side)
    {
        var b = UiKit.Button(block, caption, ButtonKinds.Secondary, click, side < 0 ? "Left" : "Right");
        // The offset is 2 * 80 + 22 = 182, so the arrow's inner edge is at 162, 8 clear of the
        // outer slot's edge at 154.
        b.RectTransform.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetSize(40, SlotSize).SetPosition(side * (RecipeSlots / 2f * SlotStep + 22), 32);
        return b;
    }

    /// <summary>A parameter box: icon, value and duration side by side, each number kept on one line.</summary>
    static void Par(RectTransform pars, int i)
    {
        var plate = UiKit.Panel(pars, PanelKinds.Inset, "Par" + i);
        // Boxes start at 0, 76, 152 and 228; the last ends at 300, inside the 304 of the row.
        plate.RectTransform.Place(i * (ParWidth + 4), 0, ParWidth, 40);
        var view = plate.GameObject.AddComponent<ItemBooks_Item_Par>();
        view.image = UIFactory.CreateImage(plate, "Icon");
        view.image.RectTransform.SetAnchor(0, 0.5f).SetPivot(0, 0.5f).SetSize(20, 20).SetPosition(3, 0);
        view.image.PreserveAspect = true;
        view.image.RaycastTarget = false;
        view.tValue = OneLine(UiKit.Text(plate, "", 18f, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Value"));
        // The left inset of 24 clears the icon, which ends at 23, and the right one leaves room
        // for the duration. A 72 box keeps 26 for the value.
        view.tValue.RectTransform.Stretch(24, 0, DurationWidth, 0);
        // Value and duration each get their own Button, so a tap on one calls a different handler
        // from a tap on the other. The labels must be raycast targets for that.
        view.tValue.GameObject.AddComponent<Button>().onClick += view.OnClick_Value;
        view.tValue.RaycastTarget = true;
        view.tDurationValue = OneLine(UiKit.Text(plate, "", 16f, Palette.TextDim, TextAnchor.MiddleCenter, FontStyle.Regular, "Duration"));
        // Pinned to the right edge at full height: 20 wide and 2 in, it covers 50 to 70 of the 72,
        // starting where the value's area ends.
        view.tDurationValue.RectTransform.SetAnchors(1, 0, 1, 1).SetPivot(1, 0.5f).SetSize(DurationWidth - 2, 0).SetPosition(-2, 0);
        view.tDurationValue.GameObject.AddComponent<Button>().onClick += view.OnClick_Duration;
        view.tDurationValue.RaycastTarget = true;
    }

    /// <summary>
    /// With wrapping off, a long number shrinks, down to size 10, instead of breaking onto a second
    /// line. Returns the same label so the call can wrap its creation.
    /// </summary>
    static Label OneLine(Label text)
    {
        text.WordWrap = false;
        text.BestFit = true;
        text.MinFontSize = 10f;
        return text;
    }
}
