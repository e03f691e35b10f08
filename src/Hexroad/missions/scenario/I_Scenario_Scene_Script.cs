namespace Hexroad.Missions.Scenario;

/// <summary>Base of the scripts a scene or a scenario point runs; the base does nothing.</summary>
public class I_Scenario_Scene_Script
{
    public virtual void Do() { }
}
