using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// The fade of a screen, dialog, panel or replica: one transparency written as the alpha of every
/// element under the object, raised or lowered at <see cref="speed"/> a second. A fade-out can call
/// back when it reaches 0; any other fade started meanwhile drops that callback.
/// </summary>
public sealed class SmoothlyShowControl : Behaviour
{
    public readonly List<SpriteRenderer> images = new();
    public bool isOpen;
    public bool isClose;
    public bool isCloseParticullary;
    /// <summary>Sprites and interface images on these layers keep their own alpha.</summary>
    public readonly List<int> layersExclude = new();
    public float transparency;
    public float transpHifeParticulary = 0.3f;
    public float speed = 1f;
    public Action? NotificateAfterFinish;

    /// <summary>Collects the elements under the object, inactive ones too; later ones are not faded.</summary>
    public void Initialize()
    {
        images.Clear();
        GameObject.CollectInChildren(images, includeInactive: true);
    }

    public void Show()
    {
        NotificateAfterFinish = null;
        transparency = 0f;
        SetFade(open: true);
        UpdateTransparency();
    }

    public void Hide(Action? callback)
    {
        NotificateAfterFinish = callback;
        transparency = 1f;
        SetFade(close: true);
        UpdateTransparency();
    }

    public void Hide() => Hide(null);

    public void HidePartivulary()
    {
        NotificateAfterFinish = null;
        transparency = 1f;
        SetFade(partial: true);
        UpdateTransparency();
    }

    public void ShowNow()
    {
        NotificateAfterFinish = null;
        transparency = 1f;
        SetFade();
        UpdateTransparency();
    }

    public void HideNow()
    {
        NotificateAfterFinish = null;
        transparency = 0f;
        SetFade();
        UpdateTransparency();
    }

    /// <summary>Fully opaque at once; the fade-in it starts ends on the next frame. Keeps the callback.</summary>
    public void Reset()
    {
        transparency = 1f;
        SetFade(open: true);
        UpdateTransparency();
    }

    /// <summary>Freezes the current value without applying it.</summary>
    public void Stop() => SetFade();

    public void ResetTransparency()
    {
        transparency = 1f;
        UpdateTransparency();
    }

    public Color GetChangedTransColor(Color color) => color.WithAlpha(transparency);

    void SetFade(bool open = false, bool close = false, bool partial = false)
    {
        isOpen = open;
        isClose = close;
        isCloseParticullary = partial;
    }

    protected internal override void Update()
    {
        float step = Engine.Time.DeltaTime * speed;
        if (isOpen)
        {
            transparency += step;
            if (transparency >= 1f)
            {
                transparency = 1f;
                isOpen = false;
            }
        }
        else if (isClose)
        {
            transparency -= step;
            if (transparency <= 0f)
            {
                transparency = 0f;
                isClose = false;
                // Taken first: the callback may start a new fade with a callback of its own.
                var callback = NotificateAfterFinish;
                NotificateAfterFinish = null;
                callback?.Invoke();
            }
        }
        else if (isCloseParticullary)
        {
            transparency -= step;
            if (transparency <= transpHifeParticulary)
            {
                transparency = transpHifeParticulary;
                isCloseParticullary = false;
            }
        }
        else
        {
            return;
        }
        UpdateTransparency();
    }

    public void UpdateTransparency()
    {
        foreach (var sprite in images)
            if (!sprite.GameObject.IsDestroyed && !layersExclude.Contains(sprite.GameObject.Layer))
                sprite.Color = sprite.Color.WithAlpha(transparency);
    }
}
