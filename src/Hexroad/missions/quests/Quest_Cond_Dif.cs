namespace Hexroad.Missions.Quests;

/// <summary>The running game's difficulty is this one.</summary>
public class Quest_Cond_Dif : I_Quest_Cond
{
    public DifKinds dif;

    public Quest_Cond_Dif(DifKinds dif) => this.dif = dif;

    public override bool IsCond() => DifManager.I.curDifKnid == dif;
}
