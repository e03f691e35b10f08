using System.Numerics;
using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.Physics;

/// <summary>
/// Turns the pointer into notifications on the topmost collider under it, through the main camera.
/// A press is looked at one frame after it began, so the interface has had its whole frame to take
/// it; a press the interface took (<see cref="Input.PointerTakenByInterface"/>) never reaches the world.
/// As on a touch screen, the pointer is only there while it is down: a free mouse hovers nothing.
/// </summary>
public sealed class WorldPointer : Behaviour
{
    readonly List<IPointerDownHandler> downHandlers = new();
    readonly List<IPointerUpHandler> upHandlers = new();
    readonly List<IPointerOverOrHeldHandler> overHandlers = new();
    bool pressPending;
    Vector2 pressScreen;

    /// <summary>The layers that can be hit.</summary>
    public int LayerMask { get; set; } = Physics2D.AllLayers;
    /// <summary>The pointer in world units this frame (through the main camera).</summary>
    public Vector2 WorldPosition { get; private set; }
    /// <summary>The collider holding the current press, if any.</summary>
    public Collider2D? Pressed { get; private set; }

    protected internal override void Update()
    {
        var input = Engine.Input;
        var camera = Camera.Main(Engine);
        if (camera == null)
        {
            pressPending = false;
            Pressed = null;
            return;
        }
        WorldPosition = camera.ScreenToWorld(input.PointerPosition);

        if (pressPending)
        {
            pressPending = false;
            if (!input.PointerTakenByInterface)
            {
                var at = camera.ScreenToWorld(pressScreen);
                Pressed = Physics2D.OverlapPointTopmost(Engine, at, LayerMask);
                if (Pressed != null)
                    SendDown(Pressed, at);
            }
        }
        if (input.PointerPressed)
        {
            pressPending = true;
            pressScreen = input.PointerPosition;
        }

        if (Pressed != null)
        {
            var held = Pressed;
            if (!input.PointerHeld)
            {
                Pressed = null;
                SendUp(held, WorldPosition);
            }
            else
            {
                SendOver(held, WorldPosition);
            }
        }
        else if (input.PointerHeld && !pressPending && !input.PointerTakenByInterface)
        {
            var over = Physics2D.OverlapPointTopmost(Engine, WorldPosition, LayerMask);
            if (over != null)
                SendOver(over, WorldPosition);
        }
    }

    protected override void OnDisable()
    {
        pressPending = false;
        Pressed = null;
    }

    // Handlers are gathered first: one may change the object's components.
    void SendDown(Collider2D c, Vector2 at)
    {
        if (!Collect(c, downHandlers))
            return;
        foreach (var h in downHandlers)
            h.OnPointerDown(at);
        downHandlers.Clear();
    }

    void SendUp(Collider2D c, Vector2 at)
    {
        if (!Collect(c, upHandlers))
            return;
        foreach (var h in upHandlers)
            h.OnPointerUp(at);
        upHandlers.Clear();
    }

    void SendOver(Collider2D c, Vector2 at)
    {
        if (!Collect(c, overHandlers))
            return;
        foreach (var h in overHandlers)
            h.OnPointerOverOrHeld(at);
        overHandlers.Clear();
    }

    static bool Collect<T>(Collider2D c, List<T> into) where T : class
    {
        into.Clear();
        if (c.IsDestroyed || !c.IsAttached)
            return false;
        var comps = c.GameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T h && (comps[i] is not Behaviour b || b.IsActiveAndEnabled))
                into.Add(h);
        return into.Count > 0;
    }
}
