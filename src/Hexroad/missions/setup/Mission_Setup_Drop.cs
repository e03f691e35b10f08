namespace Hexroad.Missions.Setup;

/// <summary>The chance in percent that a killed enemy leaves loot: a base, lowered step by step as the mission runs down.</summary>
public class Mission_Setup_Drop : I_Mission_Setup
{
    public int dropBase;
    public List<Mission_Setup_Drop_Step> steps;

    public Mission_Setup_Drop(int dropBase, params Mission_Setup_Drop_Step[] steps) : base(Mission_Setup_Kinds.Drop)
    {
        this.dropBase = dropBase;
        this.steps = [.. steps];
    }

    static int TurnsTillEnd => MissionsManager.I?.curMission.turnsTillEnd ?? 0;

    /// <summary>Every step already reached counts.</summary>
    public int GetBonusBytStep() => steps.Where(s => s.turnsTillEnd >= TurnsTillEnd).Sum(s => s.bonus);

    public int GetDrop() => dropBase + GetBonusBytStep();
}
