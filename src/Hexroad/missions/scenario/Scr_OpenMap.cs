using Hexroad.Core;

namespace Hexroad.Missions.Scenario;

/// <summary>Opens the map screen in a later frame, after the dialogue player has ended the scene and saved.</summary>
public class Scr_OpenMap : I_Scenario_Scene_Script
{
    public override void Do() => FinishCor_Manager.I?.FinishDifWithWait(Scenario_Commands.OpenMap, 0f);
}
