/*
 * Checks how DrawBatches reorders draw commands so that those with the same texture and clip come
 * together without changing the picture. Order feeds in a command list and returns the indices in
 * drawing order, which the tests compare with fixed expectations or, for random lists, with rules
 * that must hold for any valid order.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class DrawBatchesTests
{
    static readonly RectF Window = new(0, 0, 540, 960);

    // A command of a texture, with the box it draws in; a clear draws alone over the window.
    public record Cmd(int Texture, RectF Box, bool Alone = false, RectF? Clip = null);

    /// <summary>
    /// A command's index serves as its identity, so the result can be read as positions in the
    /// given list. A missing clip means the whole window.
    /// </summary>
    static int[] Order(params Cmd[] commands)
    {
        var batches = new DrawBatches();
        for (int i = 0; i < commands.Length; i++)
            batches.Add(i, commands[i].Texture, commands[i].Clip ?? Window, commands[i].Box, commands[i].Alone);
        return batches.Order().ToArray();
    }

    /// <summary>
    /// Slots are 50 wide and 60 apart, so neighbours never overlap.
    /// </summary>
    static RectF Slot(int i) => new(10 + 60 * i, 800, 50, 50);

    /// <summary>
    /// The icon of slot 1 may move ahead of the label of slot 0 because their boxes do not touch,
    /// and it joins the first icon's batch. Labels stay behind their own icons, giving 1, 3, 5 and
    /// then 2, 4, 6. The clear stays first.
    /// </summary>
    [Fact]
    public void A_row_of_icons_and_labels_is_drawn_icons_first_then_labels()
    {
        // Each slot: its icon, then its label on the icon.
        var order = Order(
            new Cmd(-1, Window, Alone: true),
            new Cmd(7, Slot(0)), new Cmd(-2, Slot(0)),
            new Cmd(7, Slot(1)), new Cmd(-2, Slot(1)),
            new Cmd(7, Slot(2)), new Cmd(-2, Slot(2)));
        Assert.Equal(new[] { 0, 1, 3, 5, 2, 4, 6 }, order);
    }

    /// <summary>
    /// In these cases the third command shares its texture with the first and would join it, but
    /// for the one obstacle named.
    /// </summary>
    public static TheoryData<string, Cmd[], int[]> Kept => new()
    {
        // The label lies on the next slot's icon, so it stays after it.
        { "overlapping", new[] { new Cmd(7, Slot(0)), new Cmd(-2, new RectF(10, 800, 100, 50)), new Cmd(7, Slot(1)) }, new[] { 0, 1, 2 } },
        { "another clip", new[] { new Cmd(7, Slot(0)), new Cmd(-2, Slot(3)), new Cmd(7, Slot(1), Clip: new RectF(0, 0, 540, 900)) }, new[] { 0, 1, 2 } },
        { "drawn alone", new[] { new Cmd(7, Slot(0), Alone: true), new Cmd(-2, Slot(3)), new Cmd(7, Slot(1), Alone: true) }, new[] { 0, 1, 2 } },
        // Nothing passes the clear that every command overlaps.
        { "a clear between", new[] { new Cmd(7, Slot(0)), new Cmd(0, Window, Alone: true), new Cmd(7, Slot(1)) }, new[] { 0, 1, 2 } },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_command_keeps_its_place_where_moving_it_could_change_a_pixel_or_a_state(string why, Cmd[] commands, int[] expected)
    {
        var order = Order(commands);
        Assert.True(expected.SequenceEqual(order), $"{why}: drawn in the order {string.Join(", ", order)}");
    }

    [Fact]
    public void Over_a_random_list_no_two_overlapping_commands_change_order_and_no_texture_changes_more_often()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(38);
        for (int round = 0; round < 200; round++)
        {
            var commands = new Cmd[random.Next(1, 300)];
            for (int i = 0; i < commands.Length; i++)
            {
                var box = new RectF(random.Next(0, 500), random.Next(0, 900), random.Next(1, 120), random.Next(1, 60));
                var clip = random.Next(0, 4) == 0 ? new RectF(0, 0, 540, 480) : Window;
                commands[i] = new Cmd(random.Next(0, 6), box, Alone: random.Next(0, 40) == 0, Clip: clip);
            }
            var order = Order(commands);
            // Sorted, the result must be 0 to n - 1 again, so no command was lost or drawn twice.
            Assert.Equal(Enumerable.Range(0, commands.Length), order.Order());
            // Inverts the order: at[i] is the place at which command i is drawn. If order is 0, 2,
            // 1, then command 2 has place 1.
            var at = new int[commands.Length];
            for (int k = 0; k < order.Length; k++)
                at[order[k]] = k;
            for (int a = 0; a < commands.Length; a++)
                for (int b = a + 1; b < commands.Length; b++)
                    if (commands[a].Box.Overlaps(commands[b].Box))
                        Assert.True(at[a] < at[b], $"round {round}: {a} and {b} overlap and changed order");
            Assert.True(Changes(order.Select(i => commands[i])) <= Changes(commands));
        }
    }

    /// <summary>
    /// Counts the batches a list needs when drawn as it stands. A command drawn alone starts a new
    /// one and so does its successor. Clips are compared as given, so null and the whole window
    /// would count as different.
    /// </summary>
    static int Changes(IEnumerable<Cmd> commands)
    {
        int changes = 0;
        Cmd? last = null;
        foreach (var c in commands)
        {
            if (last == null || c.Alone || last.Alone || c.Texture != last.Texture || c.Clip != last.Clip)
                changes++;
            last = c;
        }
        return changes;
    }

    /// <summary>
    /// The fillers have textures of their own and lie clear of both slots, so only their number
    /// keeps the last command from joining the first. With LookBack batches in between it must stay
    /// last.
    /// </summary>
    [Fact]
    public void A_command_looks_back_only_so_far_for_a_batch_to_join()
    {
        var commands = new List<Cmd> { new(7, Slot(0)) };
        for (int i = 0; i < DrawBatches.LookBack; i++)
            commands.Add(new Cmd(100 + i, new RectF(10, 10 + i, 5, 1)));
        commands.Add(new Cmd(7, Slot(1)));
        var order = Order(commands.ToArray());
        Assert.Equal(commands.Count - 1, order[^1]);
    }
}
