using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Input;

/// <summary>The map's touch and camera: its touch surface, its hit test, the camera's borders and the editor's arrow keys.</summary>
public sealed class SwipeController : Behaviour
{
    public TouchController touchController = null!;
    public OneTouchController oneTouchController = null!;
    public CameraBordersController cameraBordersController = null!;
    public ArrowsController arrowsController = null!;
    public Camera camera = null!;

    public void Initialize()
    {
        cameraBordersController.Initialize();
        Reset();
    }

    public void Reset() => touchController.Reset();

    public void OnOpen() => cameraBordersController.Initialize();

    public void CalcBorders() => cameraBordersController.SetupBorders();

    public void CheckBorders() => cameraBordersController.CheckBorders();

    /// <summary>Moves the camera in its own axes.</summary>
    public void TranslateCameraMove(Vector3 delta) => camera.GameObject.LocalPosition += delta;
}
