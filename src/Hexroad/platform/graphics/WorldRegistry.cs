namespace Hexroad.Platform.Graphics;

/// <summary>What the world renderer draws: the enabled sprite renderers and cameras of one engine,
/// kept up to date by their OnEnable and OnDisable so no frame walks the scene.</summary>
public sealed class WorldRegistry
{
    readonly List<SpriteRenderer> renderers = new();
    readonly List<Camera> cameras = new();
    uint nextSequence;

    public static WorldRegistry Of(Engine engine) => engine.Facility<WorldRegistry>();

    public IReadOnlyList<SpriteRenderer> Renderers => renderers;

    /// <summary>The first enabled camera still enabled; the one the world is drawn and touched through.</summary>
    public Camera? MainCamera => cameras.Count > 0 ? cameras[0] : null;

    internal void Add(SpriteRenderer r)
    {
        r.worldIndex = renderers.Count;
        r.sequence = ++nextSequence;
        renderers.Add(r);
    }

    // Swap with the last: drawing order comes from the sort keys, not from this list.
    internal void Remove(SpriteRenderer r)
    {
        int i = r.worldIndex;
        if (i < 0 || i >= renderers.Count || renderers[i] != r)
            return;
        var last = renderers[^1];
        renderers[i] = last;
        last.worldIndex = i;
        renderers.RemoveAt(renderers.Count - 1);
        r.worldIndex = -1;
    }

    internal void Add(Camera c) => cameras.Add(c);
    internal void Remove(Camera c) => cameras.Remove(c);
}
