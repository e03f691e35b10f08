using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Missions.Quests;

/// <summary>A lasting bonus to one parameter, as a grade of its own; a health bonus also heals.</summary>
public class Quest_Result_BuffConst : I_Quest_Result
{
    public Walker_Pars_Kinds par;
    public int count;

    public Quest_Result_BuffConst(Walker_Pars_Kinds par, int count)
    {
        this.par = par;
        this.count = count;
    }

    public override void ProcessResult()
    {
        if (CurWalker is not Walker walker)
            return;
        var grade = new S_WalkerGrade(Walker_Grade_Kinds.None, [], [new Walker_Par_Bonus(par, count)]);
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(walker, grade);
        if (par == Walker_Pars_Kinds.Health)
            Walker_Commands_Battle.HealCompletely(walker);
        Walker_Commands.CalcPars(walker);
    }
}
