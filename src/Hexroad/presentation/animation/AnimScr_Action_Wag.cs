using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// A wobble of <see cref="wagTransform"/>: with the defaults it turns to +20 degrees, to -20 and back
/// to 0 (80 degrees at 200 a second), then stops at angle 0.
/// </summary>
public sealed class AnimScr_Action_Wag : I_AnimScript
{
    public GameObject? wagTransform;
    public float angleLeft = 20f;
    public float angleNorm = 0f;
    public float angleRight = -20f;
    public float startTarget = 20f;
    /// <summary>Degrees per second.</summary>
    public float speed = 200f;
    public int stepMax = 2;
    public float accuracy = 0.01f;

    public float target;
    public int step;

    public override void Play()
    {
        target = startTarget;
        step = 0;
        base.Play();
    }

    protected override void Update()
    {
        if (!isPlay || wagTransform == null)
            return;
        float left = AnimMath.TurnTowards(wagTransform, new Vector3(0f, 0f, target), speed * DeltaTime);
        if (left > accuracy)
            return;
        if (step == stepMax)
        {
            Stop();
            return;
        }
        step++;
        target = step == stepMax ? angleNorm : target == angleRight ? angleLeft : angleRight;
    }

    public override void Stop()
    {
        base.Stop();
        // A completion that replays the wobble has already set it going again.
        if (!isPlay)
            ResetAnimation();
    }

    public override void ResetAnimation()
    {
        isPlay = false;
        if (wagTransform != null)
            AnimMath.WriteAngles(wagTransform, Vector3.Zero);
    }
}
