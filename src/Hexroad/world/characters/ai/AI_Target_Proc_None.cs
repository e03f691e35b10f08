using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>Gives up the rest of the turn. Not registered; its target lies outside the pool.</summary>
public sealed class AI_Target_Proc_None : I_AI_Target_Proc
{
    public static int Price = 100;

    public AI_Target_Proc_None() : base(AI_Target_Kinds.None) { }

    public override bool IsAv(Walker walker, Cell cell) => true;

    public override AI_Target GetTarget(Walker walker) => new(walker, null, AI_Target_Kinds.None);

    public override void Process(AI_Target target)
    {
        base.Process(target);
        Spend(target.walker, Price);
        Walker_Commands_Battle_AutoActions.CheckAutoActionsAfterGo(target);
    }
}
