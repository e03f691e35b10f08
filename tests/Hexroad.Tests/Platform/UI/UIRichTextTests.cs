/*
 * Checks how RichText.Of splits marked-up text into plain text and styled spans. Describe turns
 * the result back into a compact string, so one line of data covers both the characters kept and
 * the style of each span. A tag counts only if it is known, well formed and properly paired;
 * otherwise its characters stay in the plain text.
 */
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UIRichTextTests
{
    // Spans written as "text" or "[style]text", joined by '|'; style: b, i, #RRGGBBAA.
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("", "")]
    [InlineData("a<b>b<i>c</i></b>d", "a|[b]b|[bi]c|d")]
    [InlineData("<color=#FF0000>red</color> rest", "[#FF0000FF]red| rest")]
    [InlineData("<color=#00FF0080>x<b>y</b></color>", "[#00FF0080]x|[b#00FF0080]y")]
    [InlineData("<color=#ff0000>a<color=#0000FF>b</color>c</color>", "[#FF0000FF]a|[#0000FFFF]b|[#FF0000FF]c")]
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("stray</b> close", "stray</b> close")]
    [InlineData("<b>a<i>b</b>c</i>", "<b>a|[i]b</b>c")]
    [InlineData("<size=20>unknown</size>", "<size=20>unknown</size>")]
    [InlineData("<color=#GG0000>bad</color>", "<color=#GG0000>bad</color>")]
    [InlineData("<color=#FFF>short</color>", "<color=#FFF>short</color>")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("a<b", "a<b")]
    [InlineData("<<b>x</b>", "<|[b]x")]
    [InlineData("<b></b>empty", "empty")]
    [InlineData("one\n<b>two</b>\nthree", "one\n|[b]two|\nthree")]
    [InlineData("<color=#112233>\n----\nnote</color>", "[#112233FF]\n----\nnote")]
    public void Tags_become_spans_and_anything_else_stays_text(string source, string expected)
    {
        // A closing tag matches only the innermost open one: when italic is opened inside bold, a
        // bold close that comes first is kept as text, and so is the bold opening. A six-digit
        // colour gets the alpha FF.
        var rich = RichText.Of(source);
        Assert.Equal(expected, Describe(rich));
        // The spans cover the plain text exactly.
        Assert.Equal(rich.Plain.Length, rich.Spans.Sum(s => s.Length));
    }

    [Fact]
    public void Tags_off_shows_them_as_written()
    {
        var rich = RichText.Of("<b>x</b>", tags: false);
        Assert.Equal("<b>x</b>", rich.Plain);
        Assert.Single(rich.Spans);
        Assert.False(rich.Spans[0].Bold);
    }

    static string Describe(RichText rich) => string.Join("|", rich.Spans.Select(s =>
    {
        // The order is bold, italic, colour, which the expected strings must follow; an unstyled
        // span gets no brackets.
        string style = (s.Bold ? "b" : "") + (s.Italic ? "i" : "") + (s.Color is { } c ? "#" + c.ToHex() : "");
        string text = rich.Plain.Substring(s.Start, s.Length);
        return style.Length > 0 ? $"[{style}]{text}" : text;
    }));
}
