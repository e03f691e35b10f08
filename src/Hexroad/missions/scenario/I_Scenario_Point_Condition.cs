namespace Hexroad.Missions.Scenario;

/// <summary>When a scenario point counts as done; the base never.</summary>
public class I_Scenario_Point_Condition
{
    public virtual bool IsFinished() => false;
}
