using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// A pulsing alpha of the sprite and the label on its own object, between <see cref="min"/> and
/// <see cref="max"/>; after <see cref="SwitchOffSlowly"/> it stops at the next top of a pulse.
/// </summary>
public sealed class Shining : Behaviour
{
    public SpriteRenderer? image;
    public Label? text;
    public float speed = 1f;
    public float min = 0.5f;
    public float max = 1f;
    public int dir = 1;
    public Shining? shine;
    public bool isSwitchOffSlowly;

    // The colours keep 8 bits of alpha; the pulse keeps its own value so slow speeds still move.
    float imageAlpha;
    float textAlpha;

    protected override void Start()
    {
        image = GetComponent<SpriteRenderer>();
        text = GetComponent<Label>();
        shine = this;
        if (image != null)
            imageAlpha = image.Color.Alpha;
        if (text != null)
            textAlpha = text.Color.Alpha;
    }

    public void Shine()
    {
        isSwitchOffSlowly = false;
        Enabled = true;
    }

    public void SwitchOffSlowly() => isSwitchOffSlowly = true;

    public void ChangeDir() => dir = -dir;

    public void Hide() => Enabled = false;

    protected override void Update()
    {
        float delta = speed * dir * Engine.Time.DeltaTime;
        if (image != null)
            image.Color = image.Color.WithAlpha(imageAlpha = Follow(imageAlpha, image.Color) + delta);
        if (text != null)
            text.Color = text.Color.WithAlpha(textAlpha = Follow(textAlpha, text.Color) + delta);
        if (image != null)
            CheckTurn(imageAlpha);
        if (text != null)
            CheckTurn(textAlpha);
    }

    /// <summary>The kept value, unless someone else has written another alpha meanwhile.</summary>
    static float Follow(float kept, Color color) =>
        color.A == color.WithAlpha(kept).A ? kept : color.Alpha;

    void CheckTurn(float alpha)
    {
        if (!(alpha >= max && dir == 1) && !(alpha <= min && dir == -1))
            return;
        if (isSwitchOffSlowly && dir == 1)
            Enabled = false;
        dir = -dir;
    }
}
