/*
 * Polls the four arrow keys each frame in Constructor mode and turns their changes into camera
 * steps. Update compares each key with its state at the previous poll to find presses and
 * releases. A press sets the direction, which Move scales and passes to the swipe controller on
 * that frame and the following ones, until a release.
 */
using System.Numerics;
using Hexroad.Missions;
using Hexroad.Platform;

namespace Hexroad.Presentation.Input;

/// <summary>In the map editor the arrow keys move the camera, 0.5 world units a frame, borders aside.</summary>
public sealed class ArrowsController : Behaviour
{
    static readonly (Key key, Vector3 dir)[] Arrows =
    [
        (Key.Up, new(0, 1, 0)), (Key.Right, new(1, 0, 0)), (Key.Left, new(-1, 0, 0)), (Key.Down, new(0, -1, 0)),
    ];

    public SwipeController swipeController = null!;
    public Vector3 vMoveCur;
    public float moveSpeed = 0.5f;
    public bool isMoving = true;
    readonly bool[] held = new bool[4];

    protected override void Update()
    {
        if (GameManager.I?.gameMode != GameModes.Constructor)
            return;
        var input = Engine.Input;
        bool pressed = false, released = false;
        for (int i = 0; i < Arrows.Length; i++)
        {
            bool now = input.GetKey(Arrows[i].key);
            // The first new press in table order wins: Up and Right going down in one frame give
            // (0, 1, 0).
            if (!pressed && now && !held[i])
            {
                vMoveCur = Arrows[i].dir;
                pressed = true;
            }
            released |= held[i] && !now;
            held[i] = now;
        }
        if (pressed)
        {
            isMoving = true;
            Move();
        }
        else if (released)
            isMoving = false;
        else if (isMoving)
            Move();
    }

    void Move() => swipeController.TranslateCameraMove(vMoveCur * moveSpeed);
}
