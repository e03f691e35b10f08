using System.Globalization;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>The player's progress points as a line of text, shown once the progress shop is open to
/// the player; it listens while hidden, so it appears when points come.</summary>
public sealed class Widget_ProgressPointsState : I_Widget
{
    public Label tScores = null!;
    public GameObject go = null!;
    readonly Action<int> onScores;

    public Widget_ProgressPointsState() => onScores = _ => UpdateView();

    /// <summary>A line centred on the screen, <paramref name="top"/> units from its top.</summary>
    public static Widget_ProgressPointsState Build(DialogScreen screen, float top)
    {
        var root = UIFactory.Create(screen, "ProgressPointsState");
        root.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, top).SetSize(420, 40);
        var w = root.GameObject.AddComponent<Widget_ProgressPointsState>();
        w.tScores = UiKit.Text(root, "", UiStyle.HeadingSize, Palette.GoldLight, TextAnchor.MiddleCenter, FontStyle.Bold, "Scores");
        w.tScores.RectTransform.Stretch();
        w.go = w.tScores.GameObject;
        screen.widgets.Add(w);
        return w;
    }

    public override void UpdateView()
    {
        bool open = Player_Manager.I != null && Player_Progress_Commands.IsAvProgressShop();
        go.SetActive(open);
        if (open)
            tScores.Text = LSM.S(LocalStrings.Label_ProgressShop_ProgressPoints) + Player_Progress_Commands.GetProgress().progressScores.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, onScores);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, onScores);
}
