using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>
/// The items book is a window of the map screen, drawn under the pop-ups. When it opens over an item
/// window (its book button, a long press on an item), that window steps aside, still open, and comes
/// back when the book closes.
/// </summary>
public sealed class StepAsideForBook : Behaviour
{
    public CanvasGroup? group;
    public bool isAside;

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_OPEN_BOOK, OnOpenBook);

    protected override void OnDisable()
    {
        Events.RemoveListener(MessageKinds.ON_OPEN_BOOK, OnOpenBook);
        SetAside(false);
    }

    void OnOpenBook() => SetAside(true);

    protected override void Update()
    {
        if (isAside && ItemsManager.I?.itemsBook?.isOpened != true)
            SetAside(false);
    }

    void SetAside(bool aside)
    {
        isAside = aside;
        if (group == null)
            return;
        group.Alpha = aside ? 0f : 1f;
        group.BlocksRaycasts = !aside;
    }
}
