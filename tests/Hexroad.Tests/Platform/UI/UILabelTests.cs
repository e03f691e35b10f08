/*
 * Checks how a Label wraps, aligns, styles and sizes its text by reading what the test device
 * recorded. Typically a test builds a rig and a label through a helper, sets properties, runs a
 * frame with Step and reads rig.Graphics.Texts, so a later property change shows only after
 * another Step. On the default 540 by 960 rig one layout unit is one pixel. The second class
 * covers the smallest size a label is drawn at.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

// Text metrics of the test device: each character is 0.55 of the size wide; at size 20 that is 11.
public class UILabelTests
{
    static (UITestRig rig, Label label) LabelIn(float width, float height, string text, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var rig = new UITestRig();
        var label = UIFactory.CreateLabel(rig.Canvas(), "Label", text, 20, alignment: alignment);
        label.RectTransform.Place(10, 10, width, height);
        return (rig, label);
    }

    static List<(string text, Vector2 at)> Drawn(UITestRig rig) =>
        rig.Graphics.Texts.Select(o => (o.Text!, o.Rect.Position)).ToList();

    [Fact]
    public void Words_wrap_inside_the_width_and_lines_advance_by_the_spacing()
    {
        // "aaa bbb" takes 7 * 11 = 77 of the 80 units and a third word would need 121, so it
        // wraps. The next line starts 24 lower, 1.2 times the size; a LineSpacing of 2 doubles
        // that to 48, hence y 58.
        var (rig, label) = LabelIn(80, 200, "aaa bbb ccc");
        rig.Step();
        Assert.Equal(new[] { ("aaa bbb", new Vector2(10, 10)), ("ccc", new Vector2(10, 34)) }, Drawn(rig));

        label.LineSpacing = 2;
        rig.Step();
        Assert.Equal(new Vector2(10, 58), Drawn(rig)[1].at);
    }

    [Fact]
    public void Line_breaks_start_new_lines_and_a_word_too_long_for_a_line_is_broken()
    {
        // At 60 wide a line holds five characters (55; six need 66), so the eight-letter word
        // splits into five and three. With WordWrap off only the written break remains.
        var (rig, label) = LabelIn(60, 200, "ab\ncdefghij");
        rig.Step();
        Assert.Equal(new[] { "ab", "cdefg", "hij" }, Drawn(rig).Select(d => d.text));

        label.WordWrap = false;
        rig.Step();
        Assert.Equal(new[] { "ab", "cdefghij" }, Drawn(rig).Select(d => d.text));
    }

    /// <summary>
    /// "abc" is 33 by 20, so centring it in 200 by 100 leaves 83.5 and 40 before the text: (93.5,
    /// 50). The lower right corner gives (177, 90).
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10, 10)]
    [InlineData(TextAnchor.MiddleCenter, 10 + (200 - 33) / 2f, 10 + (100 - 20) / 2f)]
    [InlineData(TextAnchor.LowerRight, 10 + 200 - 33, 10 + 100 - 20)]
    public void Alignment_places_the_text_in_its_rectangle(TextAnchor alignment, float x, float y)
    {
        var (rig, _) = LabelIn(200, 100, "abc", alignment);
        rig.Step();
        var at = Drawn(rig).Single().at;
        Assert.Equal(x, at.X, 3);
        Assert.Equal(y, at.Y, 3);
    }

    [Fact]
    public void Rich_text_draws_each_style_apart_with_its_own_colour_and_font()
    {
        var (rig, label) = LabelIn(500, 100, "Gold: <color=#FFD700>12</color> <b>coins</b>");
        label.Color = new Color(255, 255, 255, 128);
        rig.Step();
        var texts = rig.Graphics.Texts.ToList();
        Assert.Equal(new[] { "Gold: ", "12", " ", "coins" }, texts.Select(t => t.Text));
        // The tag sets red, green and blue, while the alpha of 128 comes from the label's own
        // colour.
        Assert.Equal(new Color(255, 215, 0, 128), texts[1].Color);
        Assert.Equal(FontStyle.Bold, texts[3].Style);
        // "Gold: ", "12" and the space make nine characters before the bold run, so it starts at
        // 10 + 99 = 109.
        Assert.Equal(10 + 9 * 11, texts[3].Rect.X, 3);
        Assert.Equal("Gold: 12 coins", label.PlainText);
    }

    [Fact]
    public void Italic_base_style_joins_a_bold_tag_and_unknown_tags_show()
    {
        var (rig, label) = LabelIn(500, 100, "<b>x</b><q>");
        label.Style = FontStyle.Italic;
        rig.Step();
        Assert.Equal(new[] { (FontStyle.BoldItalic, "x"), (FontStyle.Italic, "<q>") },
            rig.Graphics.Texts.Select(t => (t.Style, t.Text!)));
    }

    [Fact]
    public void Best_fit_shrinks_the_font_until_the_text_fits()
    {
        // At size 20 the words fit the width as two lines, but those are 24 + 20 = 44 high against
        // a box of 40, so the height forces a smaller size. The floor is ReadableSize, although
        // MinFontSize is lower.
        var (rig, label) = LabelIn(100, 40, "aaaa bbbb cccc");
        label.BestFit = true;
        label.MinFontSize = 6;
        rig.Step();
        var texts = rig.Graphics.Texts.ToList();
        float size = texts[0].Size;
        Assert.True(size < 20 && size >= Label.ReadableSize);
        float bottom = texts.Max(t => t.Rect.Y) + size;
        Assert.True(bottom <= 10 + 40 + 0.01f, $"text reaches {bottom}");
        Assert.All(texts, t => Assert.True(t.Rect.Right <= 110.01f));
    }

    [Fact]
    public void Font_size_follows_the_canvas_scale()
    {
        var rig = new UITestRig(1080, 1920);
        var label = UIFactory.CreateLabel(rig.Canvas(), "Label", "hi", 20);
        label.RectTransform.Place(0, 0, 100, 40);
        rig.Step();
        Assert.Equal(40, rig.Graphics.Texts.Single().Size);
    }

    [Fact]
    public void Preferred_size_measures_the_text()
    {
        var (_, label) = LabelIn(10, 10, "aaa bbb ccc");
        // Without a width the text is measured as one line, whatever the label's own 10 by 10 box.
        // With 80 it wraps: the widest line is 77, and the height is one advance of 24 plus the
        // last line's 20.
        Assert.Equal(new Vector2(11 * 11, 20), label.GetPreferredSize());
        Assert.Equal(new Vector2(77, 44), label.GetPreferredSize(80));
    }
}

public class UILabelReadableSizeTests
{
    // Each character is 0.55 of the size wide: at the readable size 15, 8.25.
    static (UITestRig rig, Label label) Caption(float width, float height, string text, float size)
    {
        var rig = new UITestRig();
        var label = UIFactory.CreateLabel(rig.Canvas(), "Label", text, size);
        label.RectTransform.Place(10, 10, width, height);
        return (rig, label);
    }

    [Theory]
    [InlineData(8f, false, 1080, 1920)]
    [InlineData(30f, true, 540, 960)]
    [InlineData(30f, true, 400, 700)]
    public void No_label_draws_under_the_readable_size_at_the_canvas_scale(float size, bool bestFit, int width, int height)
    {
        var rig = new UITestRig(width, height);
        var label = UIFactory.CreateLabel(rig.Canvas(), "Label", "a long line of words that cannot fit", size);
        label.RectTransform.Place(0, 0, 40, 20);
        label.BestFit = bestFit;
        label.MinFontSize = 6;
        rig.Step();
        // The floor of 15 is in layout units, so the device sees it times the canvas scale: 30 at
        // 1080 by 1920. It holds for a fixed size of 8 and for best fit with a MinFontSize of 6.
        float scale = Canvas.AutoScale(new Vector2(width, height), new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        Assert.All(rig.Graphics.Texts, t => Assert.Equal(Label.ReadableSize * scale, t.Size, 3));
    }

    [Fact]
    public void A_one_line_caption_too_wide_at_the_readable_size_breaks_between_its_words_when_its_box_holds_the_lines()
    {
        // "Next mission" is 99 wide at the readable size; the box is 80 by 62, room for two lines.
        var (rig, label) = Caption(80, 62, "Next mission", 24);
        label.WordWrap = false;
        label.BestFit = true;
        rig.Step();
        Assert.Equal(new[] { ("Next", Label.ReadableSize), ("mission", Label.ReadableSize) }, rig.Graphics.Texts.Select(t => (t.Text!, t.Size)));

        // A box one line high keeps one line; one word is never broken between its letters.
        label.RectTransform.Place(10, 10, 80, 30);
        rig.Step();
        // Two lines at size 15 need 18 + 15 = 33, more than the box's 30, so the text stays whole
        // and overflows the width.
        Assert.Equal("Next mission", rig.Graphics.Texts.Single().Text);
        label.Text = "Nextmission";
        label.RectTransform.Place(10, 10, 80, 62);
        rig.Step();
        Assert.Equal(new[] { ("Nextmission", Label.ReadableSize) }, rig.Graphics.Texts.Select(t => (t.Text!, t.Size)));

        // Wide enough, it shrinks on one line as before.
        label.Text = "Next mission";
        label.RectTransform.Place(10, 10, 110, 62);
        rig.Step();
        Assert.Equal(new[] { ("Next mission", 16f) }, rig.Graphics.Texts.Select(t => (t.Text!, t.Size)));
    }
}
