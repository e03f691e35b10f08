/*
 * Puts one pollution effect on the current walker when the result is processed; with no current
 * walker nothing happens.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Missions.Quests;

public class Quest_Result_Pollution : I_Quest_Result
{
    public PollutionKinds pollution;

    public Quest_Result_Pollution(PollutionKinds pollution) => this.pollution = pollution;

    public override void ProcessResult()
    {
        if (CurWalker is Walker walker)
            PollutionCommands.AddPollutionEffect(walker, pollution);
    }
}
