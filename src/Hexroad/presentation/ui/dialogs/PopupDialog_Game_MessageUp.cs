using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// A short information text near the top of the screen that leaves the map playable: [text]. A tap
/// on it closes it, and so does anything that moves play on: the end of the turn, an action, the
/// side panels changing, the book opening, an item drag, and any info close. An event that comes
/// while it is fading out plays the close sound again and restarts the fade; it counts as open
/// until the fade ends.
/// </summary>
public sealed class PopupDialog_Game_MessageUp : IPopUpDialog
{
    public static readonly float Top = 150f;

    public Label text = null!;
    UiDialogLayout layout = null!;
    readonly Action onEvent;
    readonly Action<Inventory_Cell> onItemDrag;

    public PopupDialog_Game_MessageUp()
    {
        onEvent = OnClickClose;
        onItemDrag = OnItemDrag;
    }

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: false, title: false, top: Top);
        layout.MinHeight = 0;
        text = layout.Body;
        // The whole panel is the close control.
        var button = layout.Panel.GameObject.AddComponent<Button>();
        button.NormalColor = button.PressedColor = button.DisabledColor = Platform.Color.White;
        button.onClick += OnClickClose;
        layout.Fit();
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        text.Text = TextPar(0);
        layout.Fit();
        Place();
    }

    public static readonly float Margin = 4f;

    // Over the open book (its craft button's answer) the line rises over the book's frame, clear of its title.
    void Place()
    {
        var panel = layout.Panel.RectTransform;
        // Under the head of the screen it opens over: the map's bars, the menu's whole title.
        float top = ScreenManager.I?.currentScreen?.MessageUpTop ?? Top;
        if (ItemsManager.I?.itemsBook is Book.IntComp_ItemsBook { isOpened: true } book && GetComponent<RectTransform>() is { } root)
            top = MathF.Max(Margin, MathF.Min(top, book.title.CanvasRect.Y - root.CanvasRect.Y - panel.SizeDelta.Y - Margin));
        panel.SetPosition(0, top);
    }

    /// <summary>A panel opening over the map is what the player reads now: the line over its first lines closes, as at any other event.</summary>
    public static void GiveWayToPanel()
    {
        if (DialogsManager.I?.container.GetDialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp) is { IsActiveAndEnabled: true, IsClosing: false } up)
            up.OnClickClose();
    }

    /// <summary>Fades out without the info-close broadcast: it listens to that itself.</summary>
    public override void Close() => FadeOut();

    // What moves play on closes the line.
    static readonly string[] CloseEvents =
    [
        MessageKinds.ON_PLAYER_END_TURN,
        MessageKinds.CLOSE_INFO_DIALOGS,
        MessageKinds.ON_PLAYER_UNIT_ACTION_CLICK,
        MessageKinds.ON_CHANGE_UI_PANELS,
        MessageKinds.ON_OPEN_BOOK,
    ];

    protected override void OnEnable()
    {
        var m = Engine.Messenger;
        foreach (var name in CloseEvents)
            m.AddListener(name, onEvent);
        m.AddListener(MessageKinds.ON_ITEM_DRAG, onItemDrag);
    }

    protected override void OnDisable()
    {
        var m = Engine.Messenger;
        foreach (var name in CloseEvents)
            m.RemoveListener(name, onEvent);
        m.RemoveListener(MessageKinds.ON_ITEM_DRAG, onItemDrag);
    }

    void OnItemDrag(Inventory_Cell cell) => OnClickClose();
}
