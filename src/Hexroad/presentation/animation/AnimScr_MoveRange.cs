/*
 * Moves a walker a short way toward a target, frame by frame. Setup reads both objects from pars
 * and fixes the start point, first speed and halfway distance. Update then steps the walker,
 * derives the next speed from the distance left, and calls Stop at either limit. Run Setup before
 * each Play, as only Setup renews these values.
 */
using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>A short lunge toward a target with the walk's speed profile; the walker is left where it ends.</summary>
public sealed class AnimScr_MoveRange : I_AnimScript
{
    public float startSpeed = 0.5f;
    public float speedDelta = 0.01f;
    public float minSpeed = 0.5f;
    public float deltaZ = -1f;
    public float accuracy = 0.1f;
    public float moveDistance = 0.1f;

    public GameObject? targetPlace;
    public GameObject? walkerTranform;
    public Vector3 startPos;
    public float curSpeed;
    public float middlePath;

    public override void Initialize(I_Animation animation)
    {
        base.Initialize(animation);
        kind = AnimScr_Kinds.MoveRange;
    }

    /// <summary>pars: the target GameObject, the GameObject to move.</summary>
    public override void Setup(Action? AfterAction, params object[] pars)
    {
        targetPlace = (GameObject)pars[0];
        walkerTranform = (GameObject)pars[1];
        startPos = walkerTranform.WorldPosition;
        curSpeed = startSpeed;
        middlePath = AnimMath.DistanceXY(startPos, TargetPosition()) / 2f;
        base.Setup(AfterAction, pars);
    }

    /// <summary>
    /// Recomputed on every Update, so a target that moves is followed; deltaZ shifts only z.
    /// </summary>
    Vector3 TargetPosition() => targetPlace!.WorldPosition + new Vector3(0f, 0f, deltaZ);

    protected override void Update()
    {
        if (!isPlay || walkerTranform == null)
            return;
        var target = TargetPosition();
        var next = AnimMath.MoveTowards(walkerTranform.WorldPosition, target, curSpeed * DeltaTime);
        walkerTranform.WorldPosition = next;
        float left = AnimMath.DistanceXY(next, target);
        curSpeed = AnimMath.NextSpeed(curSpeed, left, middlePath, speedDelta, minSpeed);
        // Measured from startPos, so a target 3 units away ends the lunge on the first frame at
        // 0.1 or more; one 0.05 away ends it on the first Update through accuracy.
        if (AnimMath.DistanceXY(next, startPos) >= moveDistance || left <= accuracy)
            Stop();
    }
}
