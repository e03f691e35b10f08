using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// Moves a transform to a target, speeding up over the first half of the way and braking after it;
/// it stops within <see cref="accuracy"/> of the target, without a final snap.
/// </summary>
public sealed class AnimScr_MoveTo : I_AnimScript
{
    public float startSpeed = 0.5f;
    public float speedDelta = 0.01f;
    public float minSpeed = 0.5f;
    public float deltaZ = -1f;
    public float accuracy = 0.1f;
    /// <summary>Local positions (of the parent) instead of world positions.</summary>
    public bool isLocalPos;
    /// <summary>The target is a position, not an object.</summary>
    public bool isTargetSetuppedByVector;
    public bool isShowLog;

    public Vector3 targetVector;
    public GameObject? targetPlace;
    public GameObject? walkerTranform;
    public float curSpeed;
    public float middlePath;

    public override void Initialize(I_Animation animation)
    {
        base.Initialize(animation);
        kind = AnimScr_Kinds.MoveTo;
    }

    /// <summary>pars: the target (a boxed Vector3 or a GameObject, by <see cref="isTargetSetuppedByVector"/>), the object to move.</summary>
    public override void Setup(Action? AfterAction, params object[] pars)
    {
        if (isTargetSetuppedByVector)
            targetVector = (Vector3)pars[0];
        else
            targetPlace = (GameObject)pars[0];
        walkerTranform = (GameObject)pars[1];
        curSpeed = startSpeed;
        middlePath = AnimMath.DistanceXY(PositionOf(walkerTranform), TargetPosition()) / 2f;
        base.Setup(AfterAction, pars);
    }

    Vector3 TargetPosition() => isTargetSetuppedByVector
        ? targetVector
        : PositionOf(targetPlace!) + new Vector3(0f, 0f, deltaZ);

    Vector3 PositionOf(GameObject o) => isLocalPos ? o.LocalPosition : o.WorldPosition;

    protected override void Update()
    {
        if (!isPlay || walkerTranform == null)
            return;
        var target = TargetPosition();
        var next = AnimMath.MoveTowards(PositionOf(walkerTranform), target, curSpeed * DeltaTime);
        if (isLocalPos)
            walkerTranform.LocalPosition = next;
        else
            walkerTranform.WorldPosition = next;
        float left = AnimMath.DistanceXY(next, target);
        curSpeed = AnimMath.NextSpeed(curSpeed, left, middlePath, speedDelta, minSpeed);
        if (left <= accuracy)
            Stop();
    }
}
