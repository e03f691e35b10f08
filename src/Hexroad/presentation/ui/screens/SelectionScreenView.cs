using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The frame of the two selection screens: the dark hex field, a title at the top and the
/// way into the progress shop.</summary>
static class SelectionScreenView
{
    public const string Picture = "selection";

    public static Label Build(DialogScreen screen, LocalStrings title)
    {
        // The loading screen's field under a name of its own: the loading screen forgets its picture once it closes.
        UiKit.Background(screen, Picture, UiSpriteBackgrounds.Loading);
        var label = UiKit.Text(screen, "", UiStyle.TitleSize, Palette.Title, TextAnchor.MiddleCenter, FontStyle.Bold, "Title");
        label.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 70).SetSize(480, 90);
        UiKit.Localize(label, title);
        var rule = UiKit.Divider(screen, 400);
        rule.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 160);
        Widget_KnowRecipes.Build(screen);
        return label;
    }
}
