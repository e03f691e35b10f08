namespace Hexroad.Missions.Quests;

/// <summary>Sets, then clears, quest variables: one in both lists ends up cleared.</summary>
public class Quest_Result_Var : I_Quest_Result
{
    public List<Quest_Vars> varsAdd;
    public List<Quest_Vars> varsRem;

    public Quest_Result_Var(List<Quest_Vars> varsAdd, List<Quest_Vars> varsRem)
    {
        this.varsAdd = varsAdd;
        this.varsRem = varsRem;
    }

    public override void ProcessResult()
    {
        var state = Quest_Manager.I.state;
        varsAdd.ForEach(state.Add);
        varsRem.ForEach(state.Remove);
    }
}
