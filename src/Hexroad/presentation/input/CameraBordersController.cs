using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;

namespace Hexroad.Presentation.Input;

/// <summary>Keeps the map camera inside a box: the camera's view may not leave the box's area.
/// A view wider or higher than the box is centred on it, and a resized window sets the borders again.</summary>
public sealed class CameraBordersController : Behaviour
{
    public Camera camera = null!;
    public BoxCollider2D borderCollider = null!;
    public float xMin, xMax, yMin, yMax;
    Vector2 viewSize;

    public void Initialize()
    {
        SetupBorders();
        CheckBorders();
    }

    public void SetupBorders()
    {
        var view = camera.ViewRect;
        viewSize = new Vector2(view.Width, view.Height);
        var size = borderCollider.Size;
        xMin = view.Width / 2 - size.X / 2;
        xMax = size.X / 2 - view.Width / 2;
        yMin = view.Height / 2 - size.Y / 2;
        yMax = size.Y / 2 - view.Height / 2;
    }

    /// <summary>Below the lower bound gives the lower bound, else above the upper gives the upper.</summary>
    public void CheckBorders()
    {
        var at = camera.GameObject.LocalPosition;
        camera.GameObject.LocalPosition = new Vector3(Clamp(at.X, xMin, xMax), Clamp(at.Y, yMin, yMax), at.Z);
    }

    /// <summary>Bounds that cross (a view larger than the box) give their middle: the box's centre.</summary>
    public static float Clamp(float v, float min, float max) =>
        min > max ? (min + max) / 2 : v < min ? min : v > max ? max : v;

    // The window's shape sets the view's width: after a resize the camera is held by the new borders.
    protected override void Update()
    {
        if (viewSize == default || camera == null || borderCollider == null)
            return;
        var view = camera.ViewRect;
        if (view.Width != viewSize.X || view.Height != viewSize.Y)
            Initialize();
    }
}
