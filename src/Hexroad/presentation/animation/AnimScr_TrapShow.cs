using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>Swings one trap door between its closed and open angles (y and z; the door has no x turn).</summary>
public sealed class AnimScr_TrapShow : I_AnimScript
{
    public GameObject? door;
    public Vector3 tar_Closed;
    public Vector3 tar_Opened;
    /// <summary>Degrees per second.</summary>
    public float speed;
    public float accuracy = 0.01f;

    public Vector3 target;

    /// <summary>pars: the boxed bool open. The door is put at the other end at once.</summary>
    public override void Setup(Action? AfterAction, params object[] pars)
    {
        bool open = (bool)pars[0];
        target = open ? tar_Opened : tar_Closed;
        if (door != null)
            AnimMath.WriteAngles(door, open ? tar_Closed : tar_Opened);
        base.Setup(AfterAction, pars);
    }

    protected override void Update()
    {
        if (!isPlay || door == null)
            return;
        if (AnimMath.TurnTowards(door, target, speed * DeltaTime) <= accuracy)
            Stop();
    }

    public override void Stop()
    {
        ResetAnimation();
        base.Stop();
    }

    public override void ResetAnimation()
    {
        if (door != null)
            AnimMath.WriteAngles(door, target);
    }
}
