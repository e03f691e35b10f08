using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// A frame's drawing as a list of commands, each with the clip it is drawn under, so that a device
/// that keeps the last frame's picture can tell where the next one differs from it
/// (<see cref="Changes"/>) and redraw only there.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = new();
    readonly List<RectF> clips = new();
    RectF screen;

    public IReadOnlyList<DrawCommand> Commands => commands;
    public int Count => commands.Count;

    /// <summary>The screen's size when the list began.</summary>
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Counts the lists begun, so a device can tell which one its kept picture shows.</summary>
    public long Serial { get; private set; }
    static long serials;

    public void Begin(Color clear, int width, int height)
    {
        commands.Clear();
        clips.Clear();
        (Width, Height) = (width, height);
        Serial = Interlocked.Increment(ref serials);
        screen = new RectF(0, 0, width, height);
        commands.Add(new DrawCommand(DrawKind.Clear, screen, Color: clear));
    }

    RectF Clip => clips.Count > 0 ? clips[^1] : screen;

    // What draws nothing is not listed: a fully faded sprite leaves the picture as it was.
    public void Texture(int texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint)
    {
        if (tint.A != 0)
            commands.Add(new DrawCommand(DrawKind.Texture, Clip, texture, source, destination, origin, rotationDegrees, tint));
    }

    public void Rectangle(RectF rect, Color color)
    {
        if (color.A != 0)
            commands.Add(new DrawCommand(DrawKind.Rectangle, Clip, Destination: rect, Color: color));
    }

    public void Text(string text, Vector2 position, float size, FontStyle style, Color color)
    {
        if (color.A != 0 && text.Length != 0)
            commands.Add(new DrawCommand(DrawKind.Text, Clip, Origin: position, Color: color, Text: text, Size: size, Style: style));
    }

    public void PushClip(RectF rect) => clips.Add(Clip.Intersect(rect));

    public void PopClip()
    {
        if (clips.Count > 0)
            clips.RemoveAt(clips.Count - 1);
    }

    /// <summary>True when both lists draw the same commands on a screen of the same size.</summary>
    public bool SameAs(DrawList other)
    {
        if (other.Count != Count || other.Width != Width || other.Height != Height)
            return false;
        for (int i = 0; i < commands.Count; i++)
            if (!commands[i].Equals(other.commands[i]))
                return false;
        return true;
    }

    /// <summary>How many first commands the two lists have alike; none on screens of different sizes.</summary>
    public static int Alike(DrawList before, DrawList after)
    {
        if (before.Width != after.Width || before.Height != after.Height)
            return 0;
        var a = before.commands;
        var b = after.commands;
        int n = 0;
        while (n < a.Count && n < b.Count && a[n].Equals(b[n]))
            n++;
        return n;
    }

    /// <summary>
    /// Adds to <paramref name="into"/> every pixel where the picture of <paramref name="after"/> may
    /// differ from that of <paramref name="before"/>: the bounds of each command that is not in both
    /// at the same place of the order, and of every command drawing a texture whose pixels changed.
    /// Commands alike at the start and at the end of both lists are alike; between them, lists of
    /// the same length are compared command by command, others taken whole.
    /// </summary>
    public static void Changes(DrawList before, DrawList after, IReadOnlySet<int> updatedTextures,
        Func<string, float, FontStyle, Vector2> measure, DirtyRegion into)
    {
        var a = before.commands;
        var b = after.commands;
        if (before.Width != after.Width || before.Height != after.Height)
        {
            into.AddWhole();
            return;
        }
        int start = Alike(before, after), endA = a.Count, endB = b.Count;
        while (endA > start && endB > start && a[endA - 1].Equals(b[endB - 1]))
        {
            endA--;
            endB--;
        }
        if (endA - start == endB - start)
        {
            for (int i = start; i < endA && !into.IsWhole; i++)
            {
                if (a[i].Equals(b[i]))
                    continue;
                into.Add(a[i].Bounds(measure));
                into.Add(b[i].Bounds(measure));
            }
        }
        else
        {
            for (int i = start; i < endA && !into.IsWhole; i++)
                into.Add(a[i].Bounds(measure));
            for (int i = start; i < endB && !into.IsWhole; i++)
                into.Add(b[i].Bounds(measure));
        }
        if (updatedTextures.Count == 0)
            return;
        foreach (var list in new[] { a, b })
            foreach (var c in list)
                if (c.What == DrawKind.Texture && updatedTextures.Contains(c.Texture) && !into.IsWhole)
                    into.Add(c.Bounds(measure));
    }
}
