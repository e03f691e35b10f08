using Hexroad.World.Map;

namespace Hexroad.Missions.Scenario;

/// <summary>The start script of every mission's first point; it does nothing.</summary>
public class ScenarioScript_Prologue_P1_OnStart : I_Scenario_Scene_Script
{
    public static int questCellP1Q1_x = 3;
    public static int questCellP1Q1_y = 16;

    public Cell? startCell;
    public Cell? secCell;
}
