using System.Globalization;
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Shop;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// The selection screens' way into the progress shop: a button with the progress points, shown once
/// the shop is open to the player. It stays listening while hidden, so it appears when points come.
/// </summary>
public sealed class Widget_KnowRecipes : I_Widget
{
    public GameObject go = null!;
    public Label tScores = null!;
    readonly Action<int> onScores;
    readonly Action onLook;

    public Widget_KnowRecipes()
    {
        onScores = _ => UpdateView();
        onLook = UpdateFlagNew;
    }

    /// <summary>Top right of the screen, over its frame.</summary>
    public static Widget_KnowRecipes Build(DialogScreen screen)
    {
        var root = UIFactory.Create(screen, "KnowRecipes");
        root.SetAnchor(1, 0).SetSize(190, 52).SetPosition(-14, 12);
        var w = root.GameObject.AddComponent<Widget_KnowRecipes>();
        var b = ProgressShop_Views.PointsButton(root, LocalStrings.Label_KnowRecipes, w.OnClick, "ProgressShop", 56, out w.tScores);
        b.RectTransform.Stretch();
        w.go = b.GameObject;
        screen.widgets.Add(w);
        return w;
    }

    public override void UpdateView()
    {
        bool open = Player_Manager.I != null && Player_Progress_Commands.IsAvProgressShop();
        go.SetActive(open);
        if (open)
            tScores.Text = Player_Progress_Commands.GetProgress().progressScores.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>No mark for unseen goods is drawn.</summary>
    public void UpdateFlagNew() { }

    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        Player_Progress_Commands.OpenDialog_ProgressShop();
    }

    protected override void OnEnable()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, onScores);
        Events.AddListener(MessageKinds.ON_PROGRESS_LOOK_GOOD, onLook);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, onScores);
        Events.RemoveListener(MessageKinds.ON_PROGRESS_LOOK_GOOD, onLook);
    }
}
