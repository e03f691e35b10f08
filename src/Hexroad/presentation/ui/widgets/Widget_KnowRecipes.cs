/*
 * Puts a button with the player's progress points on a dialog screen and opens the progress shop
 * when it is clicked. Build makes the object and the button and adds the widget to the screen's
 * list. The base class then fills the label and hides the button while the shop is not open to the
 * player.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Shop;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>The selection screens' way into the progress shop: a button with the progress points.</summary>
public sealed class Widget_KnowRecipes : Widget_ProgressPoints
{
    /// <summary>
    /// Kept in a field so that OnDisable removes the same delegate that OnEnable added.
    /// </summary>
    readonly Action onLook;

    public Widget_KnowRecipes() => onLook = UpdateFlagNew;

    /// <summary>Top right of the screen, over its frame.</summary>
    public static Widget_KnowRecipes Build(DialogScreen screen)
    {
        var root = UIFactory.Create(screen, "KnowRecipes");
        root.SetAnchor(1, 0).SetSize(190, 52).SetPosition(-14, 12);
        var w = root.GameObject.AddComponent<Widget_KnowRecipes>();
        var b = ProgressShop_Views.PointsButton(root, LocalStrings.Label_KnowRecipes, w.OnClick, "ProgressShop", 56, out w.tScores);
        b.RectTransform.Stretch();
        // The base class switches this object on and off; as it is the button and not the root,
        // hiding it leaves the widget enabled and listening.
        w.go = b.GameObject;
        screen.widgets.Add(w);
        return w;
    }

    protected override string ScoresText(string points) => points;

    /// <summary>No mark for unseen goods is drawn.</summary>
    public void UpdateFlagNew() { }

    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        Player_Progress_Commands.OpenDialog_ProgressShop();
    }

    protected override void OnEnable()
    {
        // The base adds the listener for score changes; without this call the points shown would
        // go stale.
        base.OnEnable();
        Events.AddListener(MessageKinds.ON_PROGRESS_LOOK_GOOD, onLook);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.RemoveListener(MessageKinds.ON_PROGRESS_LOOK_GOOD, onLook);
    }
}
