/*
 * Slides two game objects between three points: slot 0 heads for target_Left, slot 1 for
 * target_Center. When slot 0 arrives it jumps to target_Right and the slots swap, so the other one
 * leads next. Update does nothing until both slots are filled.
 */
using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>An endless background scroll: two pieces slide from right to left and swap places.</summary>
public sealed class BackParallax : Behaviour
{
    public GameObject?[] transforms = new GameObject?[2];
    /// <summary>Units per second.</summary>
    public float Speed = 1f;
    public Vector3 target_Left;
    public Vector3 target_Center;
    public Vector3 target_Right;
    public GameObject? curTransform;
    public float accuracy = 0.01f;

    protected override void Update()
    {
        if (transforms.Length < 2 || transforms[0] is not { } left || transforms[1] is not { } center)
            return;
        float step = Speed * Engine.Time.DeltaTime;
        left.WorldPosition = MoveTowards(left.WorldPosition, target_Left, step);
        center.WorldPosition = MoveTowards(center.WorldPosition, target_Center, step);
        // Only slot 0's arrival counts; the other is then snapped to the centre, which shows as a
        // jump unless both legs are equally long.
        if (Vector3.Distance(left.WorldPosition, target_Left) > accuracy)
            return;
        center.WorldPosition = target_Center;
        left.WorldPosition = target_Right;
        transforms[0] = center;
        transforms[1] = left;
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float len = d.Length();
        return len <= maxStep || len == 0f ? to : from + d / len * maxStep;
    }
}
