/*
 * Checks which collider a point query finds, and in what order, when several lie under the point.
 * Box puts square colliders around the world's origin, with or without a sprite renderer, and
 * Topmost asks for the winner at one point that all of them cover. The shape tests instead place
 * one collider under a moved, turned or scaled parent and ask both the collider and the query.
 * Rank comes from the renderers, the layer mask narrows the candidates, and disabled colliders
 * drop out.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Platform.Physics;

namespace Hexroad.Tests.Platform.Graphics;

public class Physics2DTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so objects made in one test are
    /// not met in another. Objects made without naming an engine are found by queries on this one.
    /// </summary>
    readonly Engine engine = new(new HeadlessBackend());
    readonly Sprite sprite = new("s", new PixelImage(4, 4), 4);

    /// <summary>
    /// The 2 by 2 collider reaches 1 unit each way from the object. Leaving order null gives a
    /// collider without a renderer, which is different from order 0.
    /// </summary>
    GameObject Box(string name, int? order = null, int layer = 0, GameObject? parent = null)
    {
        var go = new GameObject(name, parent) { Layer = layer };
        go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        if (order is int o)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            r.SortingOrder = o;
        }
        return go;
    }

    /// <summary>
    /// The point 0.5, 0.5 lies inside each unscaled Box at the origin; null means that nothing
    /// passed the mask or was hit.
    /// </summary>
    string? Topmost(int mask = Physics2D.AllLayers) => Physics2D.OverlapPointTopmost(engine, new Vector2(0.5f, 0.5f), mask)?.GameObject.Name;

    [Fact]
    public void The_topmost_hit_is_the_one_drawn_last()
    {
        // The highest order is made first, so creation order alone would give another answer.
        Box("high", order: 5);
        Box("low", order: 1);
        Box("no renderer");
        Assert.Equal("high", Topmost());

        // A renderer on an ancestor ranks the collider; a disabled renderer does not count.
        var parent = new GameObject("parent");
        var r = parent.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = 9;
        // This box has no renderer of its own and takes order 9 from its parent, which beats 5.
        Box("child of 9", parent: parent);
        Assert.Equal("child of 9", Topmost());
        r.Enabled = false;
        Assert.Equal("high", Topmost());
    }

    [Fact]
    public void Among_equals_the_later_drawn_wins_and_undrawn_objects_lie_below()
    {
        var first = Box("first", order: 0);
        Box("second", order: 0);
        Assert.Equal("second", Topmost());
        // Switching the object off and on moves it behind its equals in drawing order, so it is
        // now drawn last and wins.
        first.SetActive(false);
        first.SetActive(true);
        Assert.Equal("first", Topmost());

        // A separate engine keeps the boxes above out of the query. With no renderers at all, the
        // circle made later still wins.
        var plain = new Engine(new HeadlessBackend());
        new GameObject("a", engine: plain).AddComponent<CircleCollider2D>();
        new GameObject("b", engine: plain).AddComponent<CircleCollider2D>();
        Assert.Equal("b", Physics2D.OverlapPointTopmost(plain, Vector2.Zero)!.GameObject.Name);
    }

    [Fact]
    public void The_layer_mask_filters_and_all_hits_come_topmost_first()
    {
        Box("ui-ish", order: 50, layer: 5);
        Box("cell", order: 1, layer: 8);
        Box("marker", order: 3, layer: 9);
        Box("fog", order: 2, layer: 8);

        // Layer 8 holds "cell" at order 1 and "fog" at order 2; the higher orders on layers 5 and
        // 9 are masked out.
        Assert.Equal("fog", Topmost(Physics2D.LayerBit(8)));
        Assert.Equal("marker", Topmost(Physics2D.LayerBit(8) | Physics2D.LayerBit(9)));
        Assert.Null(Topmost(Physics2D.LayerBit(31)));

        var hits = new List<Collider2D>();
        Assert.Equal(4, Physics2D.OverlapPointAll(engine, new Vector2(0.5f, 0.5f), Physics2D.AllLayers, hits));
        Assert.Equal(new[] { "ui-ish", "marker", "fog", "cell" }, hits.Select(h => h.GameObject.Name));
        // The boxes end at 1, so 5, 5 misses them all and the count is 0.
        Assert.Equal(0, Physics2D.OverlapPointAll(engine, new Vector2(5, 5), Physics2D.AllLayers, hits));
    }

    /// <summary>
    /// Points lie close to the edges on both sides, so a wrong scale, turn or offset flips a
    /// result. For the hexagon at y 1.5 the half width is (2 - 1.5) * 1.732 = 0.866, so x 4.6,
    /// which is 1.6 from the centre, is outside although it is inside at y 0.
    /// </summary>
    public static TheoryData<string, float, float, bool> ShapeCases => new()
    {
        // Box 2x1 at (3,0), turned 90°, scale 2: covers x 2..4, y -2..2.
        { "box", 3.9f, 1.9f, true },
        { "box", 4.1f, 0f, false },
        { "box", 3f, -2.1f, false },
        // Circle radius 1 with offset (1,0) on an object at (3,0) scaled (2,1): an ellipse around (5,0).
        { "circle", 6.9f, 0f, true },
        { "circle", 5f, 1.1f, false },
        { "circle", 3.2f, 0f, true },
        // Hexagon radius 1 at (3,0), pointy-top, scaled 2: corners at y ±2, flat sides at x 3 ± 1.732.
        { "hex", 3f, 1.9f, true },
        { "hex", 4.6f, 0f, true },
        { "hex", 4.6f, 1.5f, false },
        { "hex", 4.8f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void Shapes_are_tested_through_the_world_matrix(string kind, float x, float y, bool inside)
    {
        var parent = new GameObject("parent") { LocalPosition = new Vector3(3, 0, 0) };
        var go = new GameObject(kind, parent);
        Collider2D c = kind switch
        {
            "box" => go.AddComponent(new BoxCollider2D { Size = new Vector2(2, 1) }),
            "circle" => go.AddComponent(new CircleCollider2D { Radius = 1, Offset = new Vector2(1, 0) }),
            _ => go.AddComponent(new PolygonCollider2D()),
        };
        if (c is PolygonCollider2D poly)
            poly.SetPoints(Shape.HexagonCorners(Vector2.Zero, 1));
        if (kind == "box")
        {
            // The turn is on the child and the scale on the parent, so the matrices of both must
            // be joined, the child's first.
            go.LocalRotation = 90;
            parent.LocalScale = new Vector2(2, 2);
        }
        else
        {
            parent.LocalScale = kind == "circle" ? new Vector2(2, 1) : new Vector2(2, 2);
        }
        Assert.Equal(inside, c.OverlapPoint(new Vector2(x, y)));
        // The collider is alone in the scene, so the query must return it exactly when its own
        // test says inside; a miss gives null, which is not equal to it.
        Assert.Equal(inside, Physics2D.OverlapPointTopmost(engine, new Vector2(x, y)) == c);
    }

    [Fact]
    public void Disabled_or_flattened_colliders_are_not_hit()
    {
        var go = Box("box", order: 0);
        go.GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.Null(Topmost());
        // Enabled again, so that the next miss can come from the scale alone.
        go.GetComponent<BoxCollider2D>()!.Enabled = true;
        // A zero scale in x leaves the box no width and its matrix no inverse; the query must
        // answer null and not throw.
        go.LocalScale = new Vector2(0, 1);
        Assert.Null(Topmost());
    }
}
