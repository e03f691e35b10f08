/*
 * Replaces the running mission's target with the stored kind when the result is processed.
 */
namespace Hexroad.Missions.Quests;

public class Quest_Result_Target : I_Quest_Result
{
    public MissionTarget_Kinds kind;

    public Quest_Result_Target(MissionTarget_Kinds kind) => this.kind = kind;

    public override void ProcessResult() => MissionsManager.I.curMission.Target = kind;
}
