using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>The player's progress points as a line of text.</summary>
public sealed class Widget_ProgressPointsState : Widget_ProgressPoints
{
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

    protected override string ScoresText(string points) => LSM.S(LocalStrings.Label_ProgressShop_ProgressPoints) + points;
}
