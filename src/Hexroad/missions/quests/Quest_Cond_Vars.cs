namespace Hexroad.Missions.Quests;

/// <summary>Every variable of the yes-list is set and none of the no-list.</summary>
public class Quest_Cond_Vars : I_Quest_Cond
{
    public List<Quest_Vars> yesVars;
    public List<Quest_Vars> noVars;

    public Quest_Cond_Vars(List<Quest_Vars> yesVars, List<Quest_Vars> noVars)
    {
        this.yesVars = yesVars;
        this.noVars = noVars;
    }

    public override bool IsCond()
    {
        var state = Quest_Manager.I.state;
        return yesVars.TrueForAll(state.Contains) && !noVars.Exists(state.Contains);
    }
}
