using Hexroad.Core.Texts;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions;

/// <summary>A story choice of a mission, reached when the quest var of the same name is set.</summary>
public class S_Mission_CheckPoint
{
    public Mission_CheckPoint_Kinds kind;
    public Mission_Kinds mission;
    public LocalStrings name;
    /// <summary>Kept, never read.</summary>
    public int progressScore;
    public bool isMainCheckPoint;
    public Quest_Vars quest_Var;

    public S_Mission_CheckPoint(Mission_CheckPoint_Kinds kind, Mission_Kinds mission, LocalStrings name, bool isMainCheckPoint, int progressScore, Quest_Vars quest_Var)
    {
        this.kind = kind;
        this.mission = mission;
        this.name = name;
        this.isMainCheckPoint = isMainCheckPoint;
        this.progressScore = progressScore;
        this.quest_Var = quest_Var;
    }

    public string Name => LSM.S(name);

    public bool IsCond() => Quest_Manager.I.state.Contains(quest_Var);
}
