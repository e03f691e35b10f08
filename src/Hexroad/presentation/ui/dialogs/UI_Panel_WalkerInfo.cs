/*
 * Shows the current walker's three equipment cells and parameters, the bag, and a bin that accepts
 * dropped items. BuildView makes only the frame and its buttons; the first Setup calls MakeContent
 * for the rest, and every Setup binds the cells to the walker current at that moment. While the
 * window is enabled, UpdateView redraws it after an item drop or a change in that walker's
 * parameters. An empty equipment array marks the content as not yet made, which both Setup and
 * OnWalkerChanged rely on.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Presentation.UI.Pars;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Actions;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The walker info window: the current walker's equipment, the warehouse and the waste bin.</summary>
public sealed class UI_Panel_WalkerInfo : IPopUpDialog
{
    public static float Width = 470f, Height = 640f;

    public UIImage panel = null!;
    public LateContentFade content = null!;
    public Walker_Info_Bag bag = null!;
    public Inventory_Cell_View[] equipment = [];
    public DragAcceptor_Item_Drop bin = null!;
    public Walker_Pars_View parsView = null!;
    /// <summary>
    /// The walker taken at the last Setup, null if there was none; OnWalkerChanged compares against
    /// it, so a later change of current walker shows only after another Setup.
    /// </summary>
    public Walker? walker;

    public override void BuildView()
    {
        panel = UiKit.Window(this, LocalStrings.Label_Inventory, Width, Height, OnClickClose);
        InventoryWindowButtons.Add(panel, OnClick_OpenBook, OnClick_Help);
        GameObject.AddComponent<StepAsideForBook>().group = group;
    }

    public void OnClick_OpenBook() => ItemsBook_Commands.ShowBook();

    public void OnClick_Help() => Tutorial_Commands.ShowHelpLesson(Tutorial_Lesson_Kinds.Inventory);

    // The cells come at the first opening, after the fade collected its elements: they fade through the holder.
    void MakeContent()
    {
        content = LateContentFade.Add(panel, smoothly);
        parsView = Walker_Pars_View.Make(content);
        parsView.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 70);
        // This order fixes the indices that Setup uses: 0 weapon, 1 armor, 2 artifact.
        string[] names = ["Weapon", "Armor", "Artifact"];
        equipment = new Inventory_Cell_View[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            equipment[i] = InventoryCellTemplates.Make(content, CellLooks.Equipment, names[i]);
            // Centres the row on the middle cell: the offsets are -96, 0 and 96.
            equipment[i].GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPosition((i - 1) * 96f, 140);
        }
        bag = Walker_Info_Bag.Make(content, CellLooks.Bag, Player_Inventory.MaxCountInList);
        bag.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 200);
        var binImage = UiKit.Panel(content, PanelKinds.Inset, "Bin");
        binImage.RectTransform.SetAnchor(0.5f, 1f).SetPivot(0.5f, 1f).SetSize(400, 48).SetPosition(0, -90);
        var binText = UiKit.Text(binImage, "", 15f, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Mark");
        UiKit.Localize(binText, LocalStrings.Message_Garbage_Descr);
        binText.RectTransform.Stretch(46, 2, 46, 2);
        binText.BestFit = true;
        binText.MinFontSize = 9f;
        binText.RaycastTarget = false;
        bin = binImage.GameObject.AddComponent<DragAcceptor_Item_Drop>();
        bin.bg = binImage;
        (bin.cNoDrag, bin.cNorm, bin.cHit) = (Palette.TextDim, Palette.Ember, Palette.Bad);
        bin.bg.Color = bin.cNoDrag;
        // A bin, as the bar's text names it.
        DropPlace_Sign.Add<Walker_Info_Garbage>(binImage, UiSprites.Bin(binImage.Engine));
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        // The content is made once; later openings only bind the same cells anew.
        if (equipment.Length == 0)
            MakeContent();
        walker = Player_Commands.GetCurWalker();
        // Without a walker the cells and the parameter view are set up with null, so nothing of
        // the previous walker stays bound.
        var inv = walker?.Inventory;
        equipment[0].Setup(inv?.cell_Weapon);
        equipment[1].Setup(inv?.cell_Armor);
        equipment[2].Setup(inv?.cell_Artifact);
        parsView.Setup(walker);
        UpdateView();
    }

    /// <summary>
    /// Redraws what Setup has bound without choosing the walker again; the bag is set up anew each
    /// time, as its contents may have changed.
    /// </summary>
    public void UpdateView()
    {
        foreach (var v in equipment)
            v.UpdateView();
        parsView.UpdateView();
        bag.Setup();
    }

    public override void Show()
    {
        SoundCommands.Play(Sounds.Inv_BagOpen);
        // Sent before base.Show, so the info dialogs are told to close before this window comes
        // up.
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Inventory);
        base.Show();
        // The content is null until the first Setup has made it, hence the null check.
        content?.Sync();
    }

    public override void Close()
    {
        ActionCommands.ShowActionsForCur();
        base.Close();
    }

    protected override void OnEnable()
    {
        Events.AddListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, OnWalkerChanged);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, UpdateView);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, OnWalkerChanged);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, UpdateView);
    }

    void OnWalkerChanged(Walker w)
    {
        // The event comes for other walkers too, and may come before the first Setup, when there
        // are no cells to redraw.
        if (equipment.Length > 0 && w == walker)
            UpdateView();
    }
}
