using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// Draws the enabled sprite renderers through the main camera, those outside its view left out,
/// in layer, order and enabling sequence. A steady frame allocates nothing: the arrays are kept and
/// only grow, and the keys are sorted as plain numbers.
/// </summary>
public sealed class WorldRenderer : IFrameRenderer
{
    ulong[] keys = new ulong[256];
    int[] order = new int[256];
    SpriteRenderer[] candidates = new SpriteRenderer[256];
    Matrix3x2[] matrices = new Matrix3x2[256];
    int lastCount;

    /// <summary>Sprites drawn in the last frame.</summary>
    public int DrawnLastFrame { get; private set; }
    /// <summary>Enabled sprites left out of the last frame as outside the view.</summary>
    public int CulledLastFrame { get; private set; }

    public void Render(Engine engine)
    {
        var registry = WorldRegistry.Of(engine);
        var camera = registry.MainCamera;
        DrawnLastFrame = 0;
        CulledLastFrame = 0;
        if (camera == null)
            return;

        var list = registry.Renderers;
        Reserve(list.Count);
        var view = camera.ViewRect;
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            var sprite = r.Sprite;
            if (sprite == null || r.Color.A == 0)
                continue;
            var m = r.GameObject.WorldMatrix;
            var b = SpriteRenderer.WorldBounds(sprite, r.FlipX, r.FlipY, m);
            if (b.X > view.Right || b.Right < view.X || b.Y > view.Bottom || b.Bottom < view.Y)
            {
                CulledLastFrame++;
                continue;
            }
            candidates[n] = r;
            matrices[n] = m;
            keys[n] = r.SortKey;
            order[n] = n;
            n++;
        }
        // Keys are unique (the sequence is in them), so this order is total and stable.
        Array.Sort(keys, order, 0, n);

        var device = engine.Backend.Graphics;
        float ppu = camera.PixelsPerUnit;
        for (int k = 0; k < n; k++)
        {
            int i = order[k];
            if (Draw(device, camera, ppu, candidates[i], matrices[i]))
                DrawnLastFrame++;
        }
        if (lastCount > n)
            Array.Clear(candidates, n, lastCount - n);
        lastCount = n;
    }

    static bool Draw(IGraphicsDevice device, Camera camera, float ppu, SpriteRenderer r, in Matrix3x2 m)
    {
        var sprite = r.Sprite!;
        // Read the matrix as rotation, scale and a mirror; a mirror is taken as the flip that
        // needs the smaller turn, so a negative x scale reads as FlipX.
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        if (sx <= 0f)
            return false;
        float angle = MathF.Atan2(m.M12, m.M11);
        float sy = (m.M11 * m.M22 - m.M12 * m.M21) / sx;
        bool mirrorX = false, mirrorY = false;
        if (sy < 0)
        {
            sy = -sy;
            if (MathF.Abs(angle) > MathF.PI / 2)
            {
                angle += angle > 0 ? -MathF.PI : MathF.PI;
                mirrorX = true;
            }
            else
            {
                mirrorY = true;
            }
        }
        if (sy <= 0f)
            return false;
        bool fx = r.FlipX ^ mirrorX, fy = r.FlipY ^ mirrorY;

        var size = sprite.WorldSize;
        float w = size.X * sx * ppu, h = size.Y * sy * ppu;
        var pivot = sprite.Pivot;
        var origin = new Vector2((fx ? 1 - pivot.X : pivot.X) * w, (fy ? pivot.Y : 1 - pivot.Y) * h);
        var at = camera.WorldToScreen(new Vector2(m.M31, m.M32));
        var region = sprite.Region;
        var source = new RectF(region.X, region.Y, fx ? -region.Width : region.Width, fy ? -region.Height : region.Height);
        device.DrawTexture(sprite.GetTexture(device), source, new RectF(at.X, at.Y, w, h), origin, -angle * (180f / MathF.PI), r.Color);
        return true;
    }

    void Reserve(int count)
    {
        if (keys.Length >= count)
            return;
        int size = Math.Max(count, keys.Length * 2);
        keys = new ulong[size];
        order = new int[size];
        Array.Resize(ref candidates, size);
        matrices = new Matrix3x2[size];
    }
}
