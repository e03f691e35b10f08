namespace Hexroad.Platform.Graphics;

/// <summary>
/// Which first commands of a frame's list a device may draw from a picture it kept of them. While a
/// fade runs over a still picture (a dialog over the map), each frame redraws most of the window, and
/// all that lies under the fade is drawn anew the same each time. A picture of it is worth keeping once
/// the change has begun at the same command two frames running over most of the window; it serves
/// while the list begins with those very commands and none of their textures took new pixels.
/// </summary>
public sealed class KeptLayer
{
    /// <summary>Fewer commands than this under a change cost less drawn than copied.</summary>
    public const int MinCommands = 8;

    readonly List<DrawCommand> commands = new();
    int width, height, lastAlike = -1;

    /// <summary>How many first commands the kept picture shows; 0 when none is kept.</summary>
    public int Count => commands.Count;

    /// <summary>How many of the list's first commands the kept picture shows, having let it go if it
    /// shows them no longer; 0 when there is none to draw from.</summary>
    public int Usable(DrawList list, IReadOnlySet<int> updatedTextures)
    {
        if (commands.Count == 0)
            return 0;
        if (list.Width != width || list.Height != height || list.Count < commands.Count || DrawsAny(commands, commands.Count, updatedTextures))
        {
            Drop();
            return 0;
        }
        var listed = list.Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            if (!listed[i].Equals(commands[i]))
            {
                Drop();
                return 0;
            }
        }
        return commands.Count;
    }

    /// <summary>Whether a picture of the list's first <paramref name="alike"/> commands, those alike in
    /// it and the frame before, is worth making now that <paramref name="mostRedrawn"/> says whether the
    /// frame redraws most of the window.</summary>
    public bool Worth(DrawList list, int alike, bool mostRedrawn, IReadOnlySet<int> updatedTextures)
    {
        bool steady = alike == lastAlike;
        lastAlike = alike;
        return mostRedrawn && steady && alike >= MinCommands && alike > commands.Count
            && !DrawsAny(list.Commands, alike, updatedTextures);
    }

    /// <summary>The picture now shows the list's first <paramref name="count"/> commands.</summary>
    public void Kept(DrawList list, int count)
    {
        commands.Clear();
        for (int i = 0; i < count; i++)
            commands.Add(list.Commands[i]);
        (width, height) = (list.Width, list.Height);
    }

    public void Drop() => commands.Clear();

    // Whether any of the first commands draws one of the textures.
    static bool DrawsAny(IReadOnlyList<DrawCommand> commands, int count, IReadOnlySet<int> textures)
    {
        if (textures.Count == 0)
            return false;
        for (int i = 0; i < count; i++)
            if (commands[i].What == DrawKind.Texture && textures.Contains(commands[i].Texture))
                return true;
        return false;
    }
}
