/*
 * Checks what the world renderer sends to the graphics device: order, culling, placement,
 * mirroring and memory use. Each test builds sprites under one camera, steps the engine and reads
 * the draws kept by the recording backend. Sprites carry their id in the red channel of their
 * colour, so a list of tints tells which were drawn and in what order. The allocation test builds
 * an engine of its own on the headless backend.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Platform.Graphics;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection(Serial.Name)]
public class WorldRendererTests
{
    readonly RecordingBackend backend = new();
    readonly Engine engine;
    readonly Sprite sprite;

    public WorldRendererTests()
    {
        engine = new Engine(backend) { WorldRenderer = new WorldRenderer() };
        new GameObject("camera").AddComponent<Camera>();
        // 10 x 20 pixels at 10 pixels a unit make a sprite 1 unit wide and 2 high; the sizes
        // expected below rest on this.
        sprite = new Sprite("dot", new PixelImage(10, 20), pixelsPerUnit: 10);
    }

    SpriteRenderer Add(byte id, int layer = 0, int order = 0, Vector2 at = default)
    {
        var go = new GameObject("s" + id) { LocalPosition = new Vector3(at, 0) };
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        r.Color = new Color(id, 0, 0);
        return r;
    }

    byte[] DrawnIds()
    {
        // Steps one frame first, so changes made since the last call show. Comparing whole lists
        // call after call relies on Draws holding the latest frame alone.
        engine.Step();
        return backend.Device.Draws.Select(d => d.Tint.R).ToArray();
    }

    [Fact]
    public void Draws_by_layer_then_order_then_enabling_sequence()
    {
        Add(1, layer: 1, order: -5);
        Add(2, layer: 0, order: 10);
        Add(3, layer: 0, order: -1);
        Add(4, layer: 0, order: 10);
        Add(5, layer: -2, order: 100);
        // Layer -2 comes first despite its order of 100, and layer 1 last despite -5. Within layer
        // 0, order -1 precedes the two tens, and 2 precedes 4 because it was enabled earlier.
        Assert.Equal(new byte[] { 5, 3, 2, 4, 1 }, DrawnIds());
    }

    [Fact]
    public void Re_enabling_puts_a_sprite_on_top_of_its_equals_and_order_changes_show_next_frame()
    {
        var a = Add(1);
        var b = Add(2);
        var c = Add(3);
        Assert.Equal(new byte[] { 1, 2, 3 }, DrawnIds());

        a.GameObject.SetActive(false);
        Assert.Equal(new byte[] { 2, 3 }, DrawnIds());
        a.GameObject.SetActive(true);
        // Sprite 1 was made first but enabled last, so it now follows its equals.
        Assert.Equal(new byte[] { 2, 3, 1 }, DrawnIds());

        c.SortingOrder = -1;
        b.Enabled = false;
        Assert.Equal(new byte[] { 3, 1 }, DrawnIds());
        // Destroying an object whose renderer is already disabled must not disturb the sprites
        // that remain.
        b.GameObject.Destroy();
        Assert.Equal(new byte[] { 3, 1 }, DrawnIds());
    }

    [Fact]
    public void Clear_or_missing_sprites_and_sprites_outside_the_view_are_not_drawn()
    {
        var renderer = (WorldRenderer)engine.WorldRenderer!;
        Add(1);
        Add(2).Color = new Color(2, 0, 0, 0);
        Add(3).Sprite = null;
        Add(4, at: new Vector2(20, 0));     // view is ±2.8 wide, ±5 high
        Add(5, at: new Vector2(0, -5.9f));  // 2 units high, its top pokes into the view
        Assert.Equal(new byte[] { 1, 5 }, DrawnIds());
        Assert.Equal(2, renderer.DrawnLastFrame);
        // Only sprite 4 counts as culled. The clear sprite and the missing one are counted neither
        // as drawn nor as culled.
        Assert.Equal(1, renderer.CulledLastFrame);
    }

    [Fact]
    public void Places_the_pivot_at_the_objects_screen_point_with_camera_scale()
    {
        var r = Add(1, at: new Vector2(1, 2));
        r.GameObject.LocalRotation = 30;
        r.GameObject.LocalScale = new Vector2(2, 3);
        engine.Step();
        var d = backend.Device.Draws.Single();
        // 960 px high for 10 units: 96 px a unit; the sprite is 1 x 2 units.
        Assert.Equal(new Vector2(270 + 96, 480 - 192), d.Destination.Position);
        AssertNear(new Vector2(96 * 2, 192 * 3), d.Destination.Size);
        // The origin is the pivot's offset inside the scaled rectangle; this sprite's pivot is its
        // middle, so half of 192 x 576.
        AssertNear(new Vector2(96, 192 * 3 / 2f), d.Origin);
        // The sign turns over because world y points up and screen y down.
        Assert.Equal(-30, d.Rotation, 3);
    }

    [Theory]
    [InlineData(false, false, 1, 1, false, false)]
    [InlineData(true, false, 1, 1, true, false)]
    [InlineData(false, false, -1, 1, true, false)]
    [InlineData(true, false, -1, 1, false, false)]
    [InlineData(false, true, 1, 1, false, true)]
    [InlineData(false, false, 1, -1, false, true)]
    [InlineData(false, true, -1, -1, false, true)]
    public void Flips_come_from_the_renderer_and_from_negative_world_scale(bool flipX, bool flipY, float scaleX, float scaleY, bool mirrorX, bool mirrorY)
    {
        // An off-centre pivot makes a wrong mirror visible, as a centred one would give the same
        // origin either way.
        var pivoted = new Sprite("corner", new PixelImage(10, 20), 10, pivot: new Vector2(0.25f, 0.1f));
        // One negative scale sits on the parent and the other on the child, so the result must
        // come from the combined world scale.
        var parent = new GameObject("parent") { LocalScale = new Vector2(scaleX, 1) };
        var go = new GameObject("child", parent) { LocalScale = new Vector2(1, scaleY) };
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = pivoted;
        r.FlipX = flipX;
        r.FlipY = flipY;
        engine.Step();
        var d = backend.Device.Draws.Single();

        // Both mirrors at once are a half turn, not flips.
        bool halfTurn = scaleX < 0 && scaleY < 0;
        // 180 and -180 are the same turn, hence the absolute value.
        Assert.Equal(halfTurn ? 180f : 0f, MathF.Abs(d.Rotation), 3);
        // A negative source size stands for a mirrored picture.
        Assert.Equal(mirrorX ? -10 : 10, d.Source.Width);
        Assert.Equal(mirrorY ? -20 : 20, d.Source.Height);
        // The pivot stays on the object; the picture mirrors around it.
        float w = d.Destination.Width, h = d.Destination.Height;
        // The pivot is measured from the bottom but the origin from the top, so an unmirrored 0.1
        // becomes 0.9 of the height.
        AssertNear(new Vector2((mirrorX ? 0.75f : 0.25f) * w, (mirrorY ? 0.1f : 0.9f) * h), d.Origin);

        // The world box agrees with the flips.
        var b = r.Bounds;
        // The comparison binds tighter than ^, so a flip and a negative scale cancel out. In the
        // last case the left edge is -0.75 and the bottom -0.2.
        float left = (flipX ^ scaleX < 0) ? -0.75f : -0.25f;
        float bottom = (flipY ^ scaleY < 0) ? -1.8f : -0.2f;
        Assert.Equal(left, b.X, 4);
        Assert.Equal(bottom, b.Y, 4);
        Assert.Equal(new Vector2(1, 2), b.Size);
    }

    [Fact]
    public void Without_a_camera_nothing_is_drawn()
    {
        Add(1);
        Camera.Main(engine)!.Enabled = false;
        Assert.Empty(DrawnIds());
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var headless = new HeadlessBackend();
        var e = new Engine(headless);
        var renderer = new WorldRenderer();
        e.WorldRenderer = renderer;
        new GameObject("camera").AddComponent<Camera>().OrthographicSize = 8;
        var hex = SpriteFactory.Of(e).Circle;
        for (int i = 0; i < 500; i++)
        {
            // Columns run from -12 to 12 and rows from -10 to 9, while the view is ±4.5 by ±8: 9 x
            // 17 = 153 centres lie inside, and many columns lie well outside.
            var go = new GameObject("hex" + i) { LocalPosition = new Vector3(i % 25 - 12, i / 25 - 10, 0) };
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = hex;
            r.SortingOrder = i % 7;
        }
        // Warm-up frames let one-time allocations happen before anything is measured.
        e.Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The renderer is measured alone first, then whole frames, so a failure shows which of
        // them allocates.
        for (int i = 0; i < 100; i++)
            renderer.Render(e);
        long rendererBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        e.Step(100);
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, rendererBytes);
        Assert.Equal(0, frameBytes);
        // Guards against passing on no work: all 500 sprites must be accounted for, with plenty on
        // both sides.
        Assert.Equal(500, renderer.DrawnLastFrame + renderer.CulledLastFrame);
        Assert.True(renderer.DrawnLastFrame > 100 && renderer.CulledLastFrame > 100);
    }

    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
