using Hexroad.Platform;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions.MissionEvents;

/// <summary>A quest bound to one exact number of turns left and a condition on the story so far.</summary>
public class MissionEvent_Quest : I_MissionEvent
{
    public Quest_Kinds quest;
    public Quest_Cond_Vars cond;

    public MissionEvent_Quest(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Kinds quest, Quest_Cond_Vars cond)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond)
    {
        eventKind = MissionEvent_Kinds.Quest;
        this.quest = quest;
        this.cond = cond;
    }

    public bool IsCond() => turnsTillEnd_Start == TurnsTillEnd && cond.IsCond();

    /// <summary>A quest the running mission did not register is left out, with a log line, so no cell holds an unknown quest.</summary>
    public override void Do(Cell cell)
    {
        if (Quest_Manager.I.dict.S(quest) is not S_Quest s)
        {
            Engine.Current?.Log.Write($"MissionEvent_Quest: quest {quest} is not in the quest table; nothing placed");
            return;
        }
        if (s.surface != SurfaceKinds.None)
            SurfaceCommands.Setup(cell, s.surface);
        Quest_Commands.StartQuest(cell, quest);
    }
}
