/*
 * Builds a strip that is a button as a whole, with the caller's component T on the same object;
 * OnClick attaches the handler afterwards.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A tappable row of a list: an inset strip with a square picture at the left and a name beside it.</summary>
public static class ListRow
{
    public static T Build<T>(Component parent, float width, float height, float nameRight, string name, out UIImage image, out Label label)
        where T : Behaviour, new()
    {
        var bg = UiKit.Panel(parent, PanelKinds.Inset, name);
        bg.RectTransform.SetSize(width, height);
        var view = bg.GameObject.AddComponent<T>();
        bg.GameObject.AddComponent<Button>();
        image = UIFactory.CreateImage(bg, "Image");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.Place(8, 6, height - 12, height - 12);
        label = UiKit.Text(bg, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleLeft, name: "Name");
        // With width 300, height 60 and nameRight 40, the picture spans 8 to 56 and the name 64 to
        // 252, leaving nameRight plus 8 free.
        label.RectTransform.Place(height + 4, 0, width - height - 12 - nameRight, height);
        return view;
    }

    /// <summary>
    /// Handlers add up: after two calls on a row, one press runs both.
    /// </summary>
    public static void OnClick(Behaviour row, Action onClick) => row.GetComponent<Button>()!.onClick += onClick;
}
