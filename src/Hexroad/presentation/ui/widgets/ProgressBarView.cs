/*
 * Slides an image along its local x to show a share of a maximum. Initialize has to run first: it
 * takes the image's present x as the empty point and lets Update work, while UpdateView only sets
 * the target that Update approaches each frame.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>A sliding bar: the image's local x moves toward a point set by cur of max. Nothing
/// initialises it, so it never moves.</summary>
public sealed class ProgressBarView : Behaviour
{
    public static readonly float Accuracy = 0.01f;

    public UIImage? energyValue;
    public float speed = 5f;
    public float maxLeft;
    public Vector3 newTarget;
    public bool isInited;

    public void Initialize()
    {
        if (energyValue == null)
            return;
        maxLeft = energyValue.GameObject.LocalPosition.X;
        UpdateView(0, 20);
        isInited = true;
    }

    public void UpdateView(float cur, float max)
    {
        if (energyValue == null)
            return;
        var p = energyValue.GameObject.LocalPosition;
        // Empty is maxLeft and full is 0: with maxLeft -200, 5 of 20 gives -200 + 50 = -150. A cur
        // above max counts as full; max must not be 0.
        newTarget = new Vector3(maxLeft - maxLeft / max * MathF.Min(cur, max), p.Y, p.Z);
    }

    protected override void Update()
    {
        if (!isInited || energyValue == null)
            return;
        var p = energyValue.GameObject.LocalPosition;
        var d = newTarget - p;
        float len = d.Length();
        if (len <= Accuracy)
            return;
        float step = speed * Engine.Time.DeltaTime;
        energyValue.GameObject.LocalPosition = len <= step ? newTarget : p + d / len * step;
    }
}
