/*
 * Checks when a picture of a frame's unchanging leading commands is worth keeping, and when it
 * must be let go. DrawList.Alike counts the leading commands two frames share, Worth decides from
 * that count over successive frames, Kept notes the picture taken, and Usable tells how many
 * commands it still stands for. KeptLayer remembers earlier calls, so the order of calls matters
 * in each test.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class KeptLayerTests
{
    static readonly HashSet<int> None = new();

    // The map's cells, then a dim over the whole window at the fade's strength.
    static DrawList Frame(byte fade, float cellX = 10, int width = 540)
    {
        var list = new DrawList();
        list.Begin(Color.Black, width, 960);
        // The cells take textures 1, 2 and 3 by turns, so naming one of these as updated touches
        // commands inside the kept stretch.
        for (int i = 0; i < 12; i++)
            list.Texture(1 + i % 3, new RectF(0, 0, 8, 8), new RectF(cellX + 40 * i, 300, 93, 105), Vector2.Zero, 0, Color.White);
        // The fade changes nothing but this last command's tint, so frames of different fades
        // match up to here.
        list.Texture(9, new RectF(0, 0, 8, 8), new RectF(0, 0, width, 960), Vector2.Zero, 0, new Color(255, 255, 255, fade));
        return list;
    }

    [Fact]
    public void A_fade_over_a_still_picture_keeps_it_from_its_second_frame_and_draws_from_it_while_its_commands_lead_the_list()
    {
        var kept = new KeptLayer();
        var first = Frame(10);
        var second = Frame(20);
        // The first sight of a still stretch is not enough; the same stretch on the next frame
        // makes it worth keeping.
        Assert.False(kept.Worth(second, DrawList.Alike(first, second), mostRedrawn: true, None));
        var third = Frame(30);
        int alike = DrawList.Alike(second, third);
        // The twelve cells and the one command that Begin records; the dim, whose tint differs,
        // ends the count.
        Assert.Equal(13, alike);
        Assert.True(kept.Worth(third, alike, mostRedrawn: true, None));
        kept.Kept(third, alike);
        Assert.Equal(13, kept.Usable(Frame(40), None));
        // Kept already: no second picture of the same commands.
        Assert.False(kept.Worth(Frame(40), alike, mostRedrawn: true, None));
    }

    /// <summary>What the kept picture shows changes: it is let go, never drawn stale.</summary>
    [Theory]
    [InlineData("walk")]
    [InlineData("texture")]
    [InlineData("resize")]
    [InlineData("shorter")]
    public void A_kept_picture_whose_commands_change_is_let_go(string change)
    {
        var kept = new KeptLayer();
        kept.Kept(Frame(30), 13);
        // Each case breaks the match differently: cells moved by 2, new pixels for a texture in
        // use, another window size, or a list ending before the thirteenth command.
        var (next, updated) = change switch
        {
            "walk" => (Frame(40, cellX: 12), None),
            "texture" => (Frame(40), new HashSet<int> { 2 }),
            "resize" => (Frame(40, width: 600), None),
            _ => (Shorter(), None),
        };
        Assert.Equal(0, kept.Usable(next, updated));
        // Usable does more than answer: finding a mismatch, it also drops the picture.
        Assert.Equal(0, kept.Count);
        // This frame matches the picture first kept, yet gets 0, so a dropped picture does not
        // come back by itself.
        Assert.Equal(0, kept.Usable(Frame(40), None));
    }

    static DrawList Shorter()
    {
        var list = new DrawList();
        list.Begin(Color.Black, 540, 960);
        return list;
    }

    [Theory]
    [InlineData(false, 13, "most of the window not redrawn")]
    [InlineData(true, 3, "too few commands underneath")]
    public void No_picture_is_kept_where_it_would_not_pay(bool mostRedrawn, int alike, string why)
    {
        var kept = new KeptLayer();
        // Its answer is ignored, but the call is needed: without it the next one could say no
        // merely because the stretch is new.
        kept.Worth(Frame(20), alike, mostRedrawn, None);
        Assert.False(kept.Worth(Frame(30), alike, mostRedrawn, None), why);
    }

    [Fact]
    public void No_picture_is_kept_of_commands_whose_texture_takes_new_pixels_each_frame()
    {
        var kept = new KeptLayer();
        // Texture 3 is drawn by every third cell, well inside the 13 leading commands.
        var animated = new HashSet<int> { 3 };
        kept.Worth(Frame(20), 13, true, animated);
        Assert.False(kept.Worth(Frame(30), 13, true, animated));
    }
}
