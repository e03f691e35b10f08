using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views.Art;

namespace Hexroad.Presentation.Views;

/// <summary>
/// A short line of digits and signs drawn in the world: one sprite renderer a character, centred on
/// its object, all in one colour. Setting the same text again changes nothing.
/// </summary>
public sealed class SpriteText : Behaviour
{
    public static readonly int MaxChars = 8;

    readonly List<SpriteRenderer> glyphs = new();
    string text = "";
    Color color = Color.White;
    public int sortingLayer;
    public int sortingOrder;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text && glyphs.Count > 0)
                return;
            text = value;
            Layout();
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            foreach (var g in glyphs)
                g.Color = value;
        }
    }

    void Layout()
    {
        while (glyphs.Count < Math.Min(text.Length, MaxChars))
        {
            var go = new GameObject("char", GameObject);
            var r = go.AddComponent<SpriteRenderer>();
            r.SortingLayer = sortingLayer;
            r.SortingOrder = sortingOrder;
            glyphs.Add(r);
        }
        int n = Math.Min(text.Length, MaxChars);
        float step = DigitArt.Advance;
        float x0 = -(n - 1) * step / 2f;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            bool on = i < n;
            g.GameObject.SetActive(on);
            if (!on)
                continue;
            g.Sprite = DigitArt.Get(Engine, text[i]);
            g.Color = color;
            g.GameObject.LocalPosition = new Vector3(x0 + i * step, 0f, 0f);
        }
    }

    /// <summary>The renderers in use, for a fade that tints them all.</summary>
    public IReadOnlyList<SpriteRenderer> Glyphs => glyphs;
}
