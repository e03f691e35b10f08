using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>
/// A holder for what a window makes after its fade collected its elements: one group alpha over
/// the holder follows the window's fade, so late cells neither pop in nor outlive a fade-out.
/// </summary>
public sealed class LateContentFade : Behaviour
{
    public SmoothlyShowControl smoothly = null!;
    public CanvasGroup group = null!;

    public static LateContentFade Add(Component window, SmoothlyShowControl smoothly, string name = "Content")
    {
        var rt = UIFactory.Create(window, name).Stretch();
        var fade = rt.GameObject.AddComponent<LateContentFade>();
        fade.smoothly = smoothly;
        fade.group = rt.GameObject.AddComponent<CanvasGroup>();
        fade.Sync();
        return fade;
    }

    public void Sync() => group.Alpha = smoothly.transparency;

    protected override void OnEnable() => Sync();

    protected override void Update() => Sync();
}
