using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// The fade of a screen, dialog, panel or replica: one transparency written as the alpha of every
/// element under the object, raised or lowered at <see cref="speed"/> a second. A fade-out can call
/// back when it reaches 0; any other fade started meanwhile drops that callback.
/// </summary>
public sealed class SmoothlyShowControl : Behaviour
{
    public readonly List<SpriteRenderer> images = new();
    public readonly List<UIImage> iImages = new();
    /// <summary>Faded through their images.</summary>
    public readonly List<Button> buttons = new();
    public readonly List<Label> texts = new();
    public readonly List<Outline> outlines = new();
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
        iImages.Clear();
        buttons.Clear();
        texts.Clear();
        outlines.Clear();
        GameObject.CollectInChildren(images, includeInactive: true);
        GameObject.CollectInChildren(iImages, includeInactive: true);
        GameObject.CollectInChildren(buttons, includeInactive: true);
        GameObject.CollectInChildren(texts, includeInactive: true);
        GameObject.CollectInChildren(outlines, includeInactive: true);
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

    protected override void Update()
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

    /// <summary>Writes the transparency as the alpha of every element; texts, outlines and buttons
    /// whatever their layer, sprites and interface images unless their layer is excluded.</summary>
    public void UpdateTransparency()
    {
        float a = transparency;
        foreach (var text in texts)
            text.Color = text.Color.WithAlpha(a);
        foreach (var outline in outlines)
            outline.EffectColor = outline.EffectColor.WithAlpha(a);
        foreach (var button in buttons)
            if (ImageOf(button) is { } image)
                image.Color = image.Color.WithAlpha(a);
        foreach (var sprite in images)
            if (!sprite.GameObject.IsDestroyed && !layersExclude.Contains(sprite.GameObject.Layer))
                sprite.Color = sprite.Color.WithAlpha(a);
        foreach (var image in iImages)
            if (!image.GameObject.IsDestroyed && !layersExclude.Contains(image.GameObject.Layer))
                image.Color = image.Color.WithAlpha(a);
    }

    // A button that has never been active has not yet taken its own graphic as its target.
    static Graphic? ImageOf(Button button) => button.TargetGraphic ?? button.GetComponent<UIImage>();
}
