namespace Hexroad.Presentation.Animation;

/// <summary>A ranged attack: the walker faces the target and lunges 0.1 units toward it; it is not moved back.</summary>
public sealed class Animation_AttackRange : Animation_WalkerToCell
{
    public override void Play()
    {
        if (!Targets(out var anchor, out var body))
            return;
        var lunge = Script(AnimScr_Kinds.MoveRange);
        lunge.Setup(stopCallback, anchor, body);
        lunge.Play();
        Face(anchor);
        base.Play();
    }
}
