/*
 * Moves a text upwards and fades it until it has travelled maxDistance, then returns it to the
 * pool. ShowMessage resets colour, alpha and distance, because a pooled object keeps those of its
 * last run; after that Update drives it through Step and FadeStep. With the default speeds the
 * rise of 1 unit at 0.2 a second takes five seconds, in which a full alpha also reaches 0.
 */
using System.Numerics;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Views;

/// <summary>
/// A rising text (hurt, heal, money, a parameter change): it rises <see cref="maxDistance"/> and fades
/// as it goes, then returns to its pool. Without an icon only its text fades.
/// </summary>
public sealed class PopUpMessageView : PrefabClass
{
    public SpriteText value = null!;
    public SpriteRenderer? image;
    public readonly List<SpriteRenderer> sprites = new();
    public Color colorGood = new(26, 128, 255);
    public float delay;
    public float speedColor = 0.2f;
    public float speed = 0.2f;
    public float maxDistance = 1f;
    /// <summary>
    /// Fading holds off until the text has risen more than this.
    /// </summary>
    public float distanceNotAlfa;
    public float distance;
    public Color colorCur = new(255, 0, 0);
    /// <summary>The current alpha, kept as a number so a slow fade is not lost to rounding.</summary>
    public float alpha = 1f;
    public bool isMove;
    public GameObject? _transform;
    public bool isNeededImage;
    public bool isNeededText = true;
    readonly List<Color> spriteColors = new();

    public void Setup(Sprite? sprite)
    {
        if (image != null)
            image.Sprite = sprite;
    }

    public void ShowMessage(int number, GameObject parent, GameObject parentAfterSetup) =>
        ShowMessage(number.ToString(), parent, parentAfterSetup);

    public void ShowMessage(string text, GameObject parent, GameObject parentAfterSetup)
    {
        _transform = GameObject;
        Collect();
        colorCur = colorGood;
        alpha = colorGood.Alpha;
        if (isNeededText)
            value.Text = text;
        // Applies the fresh colour and alpha at once: Step fades only past distanceNotAlfa, so a
        // reused object could otherwise appear still faded.
        FadeStep(0f);
        GameObject.SetParent(parent);
        GameObject.LocalPosition = Vector3.Zero;
        GameObject.LocalScale = Vector2.One;
        distance = 0f;
        Switch(true);
        Step(0f);
        // The text starts at the first parent's origin, then follows the second without a jump.
        GameObject.SetParent(parentAfterSetup, keepWorldPosition: true);
    }

    void Collect()
    {
        sprites.Clear();
        GameObject.CollectInChildren(sprites, includeInactive: true);
        spriteColors.Clear();
        foreach (var s in sprites)
            spriteColors.Add(s.Color.WithAlpha(1f));
    }

    protected override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        distance += speed * dt;
        if (distance >= maxDistance)
        {
            // Returning here keeps Step from moving an object already given back.
            FreePrefab();
            return;
        }
        Step(dt);
    }

    void Step(float dt)
    {
        var at = GameObject.LocalPosition;
        GameObject.LocalPosition = new Vector3(at.X, at.Y + speed * dt, at.Z);
        if (distance > distanceNotAlfa)
            FadeStep(dt);
    }

    void FadeStep(float dt)
    {
        alpha = MathF.Max(0f, alpha - speedColor * dt);
        colorCur = colorCur.WithAlpha(alpha);
        if (isNeededText)
            value.Color = colorCur;
        if (image == null)
            return;
        // The text's own glyphs are skipped, as they are coloured through value. The index pairs
        // both lists, so Collect must fill them together.
        for (int i = 0; i < sprites.Count; i++)
            if (!value.Glyphs.Contains(sprites[i]))
                sprites[i].Color = spriteColors[i].WithAlpha(alpha);
    }

    public void FreePrefab()
    {
        Switch(false);
        PrefabsManager.I.prefabsPool.OnPrefabFreeKind(this);
    }
}
