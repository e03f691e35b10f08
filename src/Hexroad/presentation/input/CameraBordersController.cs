using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;

namespace Hexroad.Presentation.Input;

/// <summary>Keeps the map camera inside a box: the camera's view may not leave the box's area.</summary>
public sealed class CameraBordersController : Behaviour
{
    public Camera camera = null!;
    public BoxCollider2D borderCollider = null!;
    public float xMin, xMax, yMin, yMax;

    public void Initialize()
    {
        SetupBorders();
        CheckBorders();
    }

    public void SetupBorders()
    {
        var view = camera.ViewRect;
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

    public static float Clamp(float v, float min, float max) => v < min ? min : v > max ? max : v;
}
