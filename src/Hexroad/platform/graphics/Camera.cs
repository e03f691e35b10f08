using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// An orthographic view of the world centred on its object: <see cref="OrthographicSize"/> world
/// units from the centre to the top of the screen, the width following the screen's aspect. World
/// y points up, screen y down; the viewport runs from (0,0) at the lower left to (1,1).
/// </summary>
public sealed class Camera : Behaviour
{
    float size = 5f;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize
    {
        get => size;
        set => size = Math.Max(value, 1e-4f);
    }

    /// <summary>The main camera of the engine: the first enabled one, or none.</summary>
    public static Camera? Main(Engine engine) => WorldRegistry.Of(engine).MainCamera;

    IGraphicsDevice Device => Engine.Backend.Graphics;
    float ScreenWidth => Math.Max(Device.Width, 1);
    float ScreenHeight => Math.Max(Device.Height, 1);

    public float Aspect => ScreenWidth / ScreenHeight;
    public Vector2 Position => new(GameObject.WorldPosition.X, GameObject.WorldPosition.Y);
    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ScreenHeight / (2 * size);

    /// <summary>The world rectangle on screen (X, Y its lower-left).</summary>
    public RectF ViewRect
    {
        get
        {
            var c = Position;
            float halfW = size * Aspect;
            return new RectF(c.X - halfW, c.Y - size, 2 * halfW, 2 * size);
        }
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        var c = Position;
        float ppu = PixelsPerUnit;
        return new Vector2(ScreenWidth / 2 + (world.X - c.X) * ppu, ScreenHeight / 2 - (world.Y - c.Y) * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var c = Position;
        float ppu = PixelsPerUnit;
        return new Vector2(c.X + (screen.X - ScreenWidth / 2) / ppu, c.Y - (screen.Y - ScreenHeight / 2) / ppu);
    }

    public Vector2 ViewportToWorld(Vector2 viewport)
    {
        var v = ViewRect;
        return new Vector2(v.X + viewport.X * v.Width, v.Y + viewport.Y * v.Height);
    }

    public Vector2 WorldToViewport(Vector2 world)
    {
        var v = ViewRect;
        return new Vector2((world.X - v.X) / v.Width, (world.Y - v.Y) / v.Height);
    }

    protected override void OnEnable() => WorldRegistry.Of(Engine).Add(this);
    protected override void OnDisable() => WorldRegistry.Of(Engine).Remove(this);
}
