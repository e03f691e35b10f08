using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Missions;

/// <summary>
/// The game and mission flow as the save sees it. The save has already checked every stored value,
/// so a load here only applies it: a clean game first, then the flow, then the running mission
/// rebuilt from its definition.
/// </summary>
public sealed class Mission_Walkthrough : I_Live_Walkthrough
{
    static MissionsManager Missions => MissionsManager.I;
    static CurMission Cur => MissionsManager.I.curMission;
    static GameManager Game => GameManager.I;

    /// <summary>Plugs this seam and the table checks it answers into the save, unless already plugged.</summary>
    public static void ConnectTo(SaveManager save)
    {
        save.live.walkthrough ??= new Mission_Walkthrough();
        save.live.tables.mission ??= Save_Checks.Kind<Mission_Kinds>(k => MissionsManager.I?.dict.GetMission(k) != null);
        save.live.tables.missionTarget ??= Save_Checks.Kind<MissionTarget_Kinds>(k => MissionsManager.I?.targets_Dict.Contains(k) == true);
        save.live.tables.maxScores ??= MostScoresPaid;
    }

    /// <summary>Every mission of the table won as often as it pays, each time at the best-paying difficulty.</summary>
    static int MostScoresPaid()
    {
        int forDif = DifManager.I?.dict.Values.Select(d => d.progressPointsForDif).DefaultIfEmpty(0).Max() ?? 0;
        long most = 0;
        foreach (var m in Missions?.dict.Missions ?? [])
            most += (long)Mission.FINISHED_COUNT_MAX * Math.Max(0, m.progressPoints + forDif);
        return (int)Math.Min(most, int.MaxValue);
    }

    public void SaveWalkthrough(l_WalkthroughState section)
    {
        section.dif = (int)DifManager.I.curDifKnid;
        section.turnState = (int)Game.turnState.state;
        section.gameMode = (int)Game.gameMode;
        section.curMissionState = (int)Cur.state;
        section.curMissionDialog = (int)Cur.curMissionKindDialog;
        section.isBeginnedGame = Game.turnState.isBeginnedGame;
        if (Cur.state != CurMissionState.None && Cur.mission != null)
        {
            section.zone = Cur.zone;
            section.turnsTillEnd = Cur.turnsTillEnd;
            section.curMissionKind = (int)Cur.mission.kind;
            section.curMissionTarget = (int)Cur.target;
        }
        foreach (var m in Missions.dict.Missions)
            if (!section.AddMissionState((int)m.kind, (int)m.state, m.finishedCount))
                break;
    }

    public void LoadWalkthrough(Walkthrough_Restore flow)
    {
        foreach (var step in LoadWalkthroughSteps(flow))
            step();
    }

    public IEnumerable<Action> LoadWalkthroughSteps(Walkthrough_Restore flow)
    {
        foreach (var step in Missions.loader.PrepareForLoadMissionSteps())
            yield return step;
        yield return () => Apply(flow);
    }

    void Apply(Walkthrough_Restore flow)
    {
        Game.gameMode = (GameModes)flow.gameMode;
        Game.turnState.state = (TurnStates)flow.turnState;
        DifManager.I.Setup((DifKinds)flow.dif);
        Game.turnState.isBeginnedGame = flow.isBeginnedGame;
        if (flow.curMissionDialog != 0)
            Cur.curMissionKindDialog = (Mission_Kinds)flow.curMissionDialog;
        Cur.mission = null;
        if (flow.isRunning && Missions.dict.GetMission((Mission_Kinds)flow.curMissionKind) is Mission mission)
            Missions.loader.RestoreMission(mission, flow.turnsTillEnd, flow.zone, (MissionTarget_Kinds)flow.curMissionTarget);
        Cur.SetState((CurMissionState)flow.curMissionState);
    }

    public void SetMissionState(int missionKind, int state, int finishedCount)
    {
        if (Missions.dict.GetMission((Mission_Kinds)missionKind) is not Mission m)
            return;
        m.state = (CurMissionState)state;
        m.finishedCount = finishedCount;
    }
}
