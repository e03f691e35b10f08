namespace Hexroad.Missions.Setup;

/// <summary>A change of the drop chance once the turns left fall to <see cref="turnsTillEnd"/>.</summary>
public class Mission_Setup_Drop_Step : I_Mission_Setup
{
    public int turnsTillEnd;
    public int bonus;

    public Mission_Setup_Drop_Step(int turnsTillEnd, int bonus) : base(Mission_Setup_Kinds.None)
    {
        this.turnsTillEnd = turnsTillEnd;
        this.bonus = bonus;
    }
}
