using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>The steps the motion scripts share: straight moves, the walk's speed profile, angles.</summary>
static class AnimMath
{
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float len = d.Length();
        return len <= maxStep || len == 0f ? to : from + d / len * maxStep;
    }

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        float len = d.Length();
        return len <= maxStep || len == 0f ? to : from + d / len * maxStep;
    }

    public static float DistanceXY(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    /// <summary>Accelerate over the first half of the way, then brake down to <paramref name="minSpeed"/>;
    /// once a frame, not scaled by the frame time.</summary>
    public static float NextSpeed(float curSpeed, float left, float middlePath, float speedDelta, float minSpeed) =>
        left > middlePath ? curSpeed + speedDelta : MathF.Max(minSpeed, curSpeed - speedDelta);

    /// <summary>An angle read back in [0, 360).</summary>
    public static float Angle360(float degrees)
    {
        float a = degrees % 360f;
        return a < 0f ? a + 360f : a;
    }

    /// <summary>The object's Euler angles as they read back, each in [0, 360); it has no x turn.</summary>
    public static Vector3 ReadAngles(GameObject o) => new(0f, Angle360(o.LocalEulerY), Angle360(o.LocalRotation));

    public static void WriteAngles(GameObject o, Vector3 angles)
    {
        o.LocalEulerY = angles.Y;
        o.LocalRotation = angles.Z;
    }

    /// <summary>A target as the read-back angles reach it: a component is taken plus 360 while the
    /// current one is above 180, so a turn to -20 from 350 goes the short way.</summary>
    public static Vector3 Unwrapped(Vector3 target, Vector3 current) => new(
        current.X > 180f ? target.X + 360f : target.X,
        current.Y > 180f ? target.Y + 360f : target.Y,
        current.Z > 180f ? target.Z + 360f : target.Z);

    /// <summary>Turns toward the target by at most <paramref name="maxStep"/>; the distance left after it.</summary>
    public static float TurnTowards(GameObject o, Vector3 target, float maxStep)
    {
        var current = ReadAngles(o);
        var goal = Unwrapped(target, current);
        var next = MoveTowards(current, goal, maxStep);
        WriteAngles(o, next);
        return Vector3.Distance(next, goal);
    }
}
