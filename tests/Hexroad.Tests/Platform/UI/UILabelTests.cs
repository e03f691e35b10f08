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
        var (rig, label) = LabelIn(60, 200, "ab\ncdefghij");
        rig.Step();
        Assert.Equal(new[] { "ab", "cdefg", "hij" }, Drawn(rig).Select(d => d.text));

        label.WordWrap = false;
        rig.Step();
        Assert.Equal(new[] { "ab", "cdefghij" }, Drawn(rig).Select(d => d.text));
    }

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
        Assert.Equal(new Color(255, 215, 0, 128), texts[1].Color);
        Assert.Equal(FontStyle.Bold, texts[3].Style);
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
        var (rig, label) = LabelIn(100, 30, "aaaa bbbb cccc");
        label.BestFit = true;
        label.MinFontSize = 6;
        rig.Step();
        var texts = rig.Graphics.Texts.ToList();
        float size = texts[0].Size;
        Assert.True(size < 20 && size >= 6);
        float bottom = texts.Max(t => t.Rect.Y) + size;
        Assert.True(bottom <= 10 + 30 + 0.01f, $"text reaches {bottom}");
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
        Assert.Equal(new Vector2(11 * 11, 20), label.GetPreferredSize());
        Assert.Equal(new Vector2(77, 44), label.GetPreferredSize(80));
    }
}
