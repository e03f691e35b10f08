namespace Hexroad.Platform.UI;

/// <summary>Settings for a whole subtree: its alpha multiplies every colour drawn below it, and it
/// can make the controls below it inert or let presses through.</summary>
public sealed class CanvasGroup : Behaviour
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Off: the controls below ignore presses (they still take them).</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>Off: nothing below takes a press; it falls through to what lies underneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether the groups above an object (itself included) let its controls act.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false })
                return false;
        return true;
    }
}
