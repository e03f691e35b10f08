namespace Hexroad.Platform.UI;

/// <summary>Base of the interface components: each lives on an object with a <see cref="RectTransform"/>.</summary>
public abstract class UIBehaviour : Behaviour
{
    RectTransform? rectTransform;

    public RectTransform RectTransform =>
        rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
}
