using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>Moves <see cref="movingTransform"/> to a local position with the walk's speed profile in x and y.</summary>
public sealed class AnimScr_MoveTransformTo_LP : I_AnimScript
{
    public GameObject? movingTransform;
    public float startSpeed = 0.5f;
    public float speedDelta = 0.01f;
    public float minSpeed = 0.5f;
    public float accuracy = 0.1f;
    /// <summary>The target's z, taken by every Setup.</summary>
    public float deltaZ = -1f;

    public Vector3 target;
    public Vector3 startPos;
    public float curSpeed;
    public float middlePath;

    public override void Initialize(I_Animation animation)
    {
        base.Initialize(animation);
        kind = AnimScr_Kinds.MoveTransformTo_LP;
    }

    /// <summary>pars: the boxed target local position.</summary>
    public override void Setup(Action? AfterAction, params object[] pars)
    {
        target = (Vector3)pars[0];
        startPos = movingTransform!.LocalPosition;
        deltaZ = target.Z;
        curSpeed = startSpeed;
        middlePath = AnimMath.DistanceXY(startPos, target) / 2f;
        base.Setup(AfterAction, pars);
    }

    /// <summary>Puts the transform at a local position at once; no callback, no change of state.</summary>
    public void MoveNow(float x, float y, float z)
    {
        if (movingTransform != null)
            movingTransform.LocalPosition = new Vector3(x, y, z);
    }

    protected override void Update()
    {
        if (!isPlay || movingTransform == null)
            return;
        var p = movingTransform.LocalPosition;
        var xy = AnimMath.MoveTowards(new Vector2(p.X, p.Y), new Vector2(target.X, target.Y), curSpeed * DeltaTime);
        var next = new Vector3(xy, deltaZ);
        movingTransform.LocalPosition = next;
        float left = AnimMath.DistanceXY(next, target);
        curSpeed = AnimMath.NextSpeed(curSpeed, left, middlePath, speedDelta, minSpeed);
        if (left <= accuracy)
            Stop();
    }
}
