/*
 * Checks how pointer input reaches world objects, by scripting a headless backend and stepping the
 * engine frame by frame. The constructor puts a WorldPointer on the camera, tests place Listener
 * objects that note each callback as text, and the scripted input then plays out. Script calls
 * only queue input, so nothing is heard until the engine steps.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Platform.Physics;

namespace Hexroad.Tests.Platform.Graphics;

public class WorldPointerTests
{
    sealed class Listener : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerOverOrHeldHandler
    {
        public readonly List<string> Heard = new();
        public void OnPointerDown(Vector2 at) => Heard.Add($"down {at.X:0.#},{at.Y:0.#}");
        public void OnPointerUp(Vector2 at) => Heard.Add("up");
        public void OnPointerOverOrHeld(Vector2 at) => Heard.Add("held");
    }

    // Stands in for the interface toolkit: takes every press in its own update.
    sealed class GreedyInterface : Behaviour
    {
        protected internal override void Update()
        {
            if (Engine.Input.PointerPressed)
                Engine.Input.PointerTakenByInterface = true;
        }
    }

    readonly HeadlessBackend backend = new();
    readonly Engine engine;

    public WorldPointerTests()
    {
        // The engine has to exist before the objects below: they are not handed one, yet this
        // engine's steps reach them.
        engine = new Engine(backend);
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.GameObject.AddComponent<WorldPointer>();
    }

    Listener Target(string name, int order, Vector2 at)
    {
        var go = new GameObject(name) { LocalPosition = new Vector3(at, 0) };
        go.AddComponent<BoxCollider2D>();
        // The renderer's sorting order, not the order of creation, is what tests vary to decide
        // which of two overlapping targets is on top.
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = SpriteFactory.Of(engine).White;
        r.SortingOrder = order;
        return go.AddComponent<Listener>();
    }

    // World (0,0) is the screen centre; 96 pixels a unit.
    static Vector2 Screen(float x, float y) => new(270 + 96 * x, 480 - 96 * y);

    [Fact]
    public void A_press_goes_to_the_topmost_collider_until_its_release()
    {
        var below = Target("below", 0, Vector2.Zero);
        var above = Target("above", 1, new Vector2(0.25f, 0));
        var input = backend.ScriptedInput;
        input.Press(Screen(0.25f, 0));
        input.Hold();
        // Far off both colliders, yet the second "held" comes from this frame: the press stays
        // bound to the object that took it.
        input.MoveTo(Screen(3, 3));
        input.Release();
        engine.Step(6);

        Assert.Empty(below.Heard);
        // 0.25 lies halfway between 0.2 and 0.3, so the one-decimal text may round either way; the
        // replace accepts both.
        Assert.Equal(new[] { "down 0.2,0", "held", "held", "up" }, above.Heard.Select(s => s.Replace("0.3", "0.2")));
    }

    [Fact]
    public void A_press_the_interface_took_never_reaches_the_world()
    {
        // Made after the pointer, so it claims the press later in the same frame.
        new GameObject("interface").AddComponent<GreedyInterface>();
        var cell = Target("fog", 0, Vector2.Zero);
        var input = backend.ScriptedInput;
        input.Tap(Screen(0, 0));
        input.Release();
        input.Press(Screen(0, 0));
        input.Hold();
        input.Release();
        engine.Step(8);
        Assert.Empty(cell.Heard);
    }

    [Fact]
    public void A_finger_that_pressed_on_nothing_reports_what_it_moves_over_and_a_free_mouse_nothing()
    {
        var cell = Target("cell", 0, Vector2.Zero);
        var input = backend.ScriptedInput;
        input.MoveTo(Screen(0.1f, 0.1f));
        input.Hold();
        Assert.Empty(Step(cell, 2));

        input.Press(Screen(2, 2));
        input.Hold();
        input.MoveTo(Screen(0.1f, 0.1f));
        input.Hold();
        input.Release();
        // Only the move onto the cell and the hold after it count. The press hit nothing, so the
        // cell gets no "down" and its release gives no "up".
        Assert.Equal(new[] { "held", "held" }, Step(cell, 5));
        Assert.Equal(new Vector2(0.1f, 0.1f), engine.Roots[0].GetComponent<WorldPointer>()!.WorldPosition, new Vector2Near());
    }

    List<string> Step(Listener l, int frames)
    {
        // The returned list is the listener's own and is emptied by the next call, so check it
        // before stepping again.
        l.Heard.Clear();
        engine.Step(frames);
        return l.Heard;
    }

    sealed class Vector2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors that are only nearly equal must not differ in hash, so all share one.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
