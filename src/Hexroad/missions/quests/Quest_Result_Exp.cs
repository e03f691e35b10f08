/*
 * Gives the current walker a fixed amount of experience; with no current walker nothing is given.
 */
using Hexroad.World.Characters;

namespace Hexroad.Missions.Quests;

public class Quest_Result_Exp : I_Quest_Result
{
    public int exp;

    public Quest_Result_Exp(int exp) => this.exp = exp;

    public override void ProcessResult()
    {
        if (CurWalker is Walker walker)
            Walker_Commands_Exp.ProcessExpAdd(walker, exp);
    }
}
