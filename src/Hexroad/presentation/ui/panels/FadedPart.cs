using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>An inactive object over the whole parent with the dialog fade and an input switch: what every map-screen panel is built on.</summary>
public static class FadedPart
{
    public static GameObject Create(Component parent, string name, out SmoothlyShowControl smoothly, out CanvasGroup group)
    {
        var go = UIFactory.Create(parent, name).Stretch().GameObject;
        go.SetActive(false);
        smoothly = go.AddComponent<SmoothlyShowControl>();
        smoothly.speed = UiStyle.DialogFadeSpeed;
        group = go.AddComponent<CanvasGroup>();
        return go;
    }
}
