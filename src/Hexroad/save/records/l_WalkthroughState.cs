using Hexroad.Missions;
using Hexroad.Save.Sections;
using Hexroad.World.Map;

namespace Hexroad.Save.Records;

/// <summary>
/// The game and mission flow: turn state, game mode, the running mission and the state of every
/// mission of the table. Its load is the pivot of a restore: it resets the map and the game and
/// rebuilds a running mission from its definition.
/// </summary>
public sealed class l_WalkthroughState : I_Save_Class
{
    public static int MaxMissionsCount = 20;

    public const int Target_None = -1;

    /// <summary>
    /// A mission may be won without end, though only its first wins pay; each win adds one, so the
    /// count is held where one more win still fits an int.
    /// </summary>
    public static readonly int MostFinished = int.MaxValue - 1;

    public int turnState;
    public int gameMode;
    public int turnsTillEnd;
    public int zone;
    public int curMissionState;
    public int curMissionKind;
    public int curMissionTarget;
    public int dif;
    public int curMissionDialog;
    public bool isBeginnedGame;
    public l_MissionState[] missionsStates = null!;

    readonly Save_Mark maxChangedNum = new();

    bool isMissionRestored;

    /// <summary>Whether the last load rebuilt a running mission.</summary>
    public bool IsMissionRestored() => isMissionRestored;

    public override void Initialize() => missionsStates = Save_Slots.Make<l_MissionState>(MaxMissionsCount);

    public override void Reset()
    {
        for (int i = 0, n = maxChangedNum.BeginSave(); i < n; i++)
            missionsStates[i].isActive = false;
    }

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.walkthrough?.SaveWalkthrough(this);
    }

    /// <summary>The next mission of the mission table, in table order.</summary>
    public bool AddMissionState(int kind, int state, int finishedCount)
    {
        int i = maxChangedNum.Take(missionsStates.Length);
        if (i < 0)
            return false;
        var m = missionsStates[i];
        m.isActive = true;
        m.kind = kind;
        m.state = state;
        m.finishedCount = finishedCount;
        return true;
    }

    /// <summary>The checked flow; <paramref name="root"/> tells whether a running mission has its walker.</summary>
    public Walkthrough_Restore GetChecked(l_GameState root, Save_Checks checks)
    {
        var t = checks.Tables;
        var r = new Walkthrough_Restore
        {
            gameMode = gameMode,
            turnState = turnState,
            curMissionState = curMissionState,
            dif = dif is (int)DifKinds.Easy or (int)DifKinds.Norm or (int)DifKinds.Hard ? dif : (int)DifKinds.Norm,
            curMissionDialog = curMissionDialog != 0 && t.mission?.Invoke(curMissionDialog) == true ? curMissionDialog : 0,
            isBeginnedGame = isBeginnedGame,
            curMissionKind = curMissionKind,
            curMissionTarget = curMissionTarget,
            turnsTillEnd = checks.Hold($"{nameof(l_WalkthroughState)} turns till the end", turnsTillEnd, 0, int.MaxValue),
            zone = checks.Hold($"{nameof(l_WalkthroughState)} zone", zone, 0, CellZones_Commands.MaxZone),
        };
        if (gameMode == (int)GameModes.Constructor)
        {
            // Only the player's game is ever saved: the editor's mode in a file would stop every save after it.
            checks.Log($"{nameof(l_WalkthroughState)}: the game mode is the map editor's; the player's game is restored");
            r.gameMode = (int)GameModes.Mission;
        }
        bool flowKnown = Save_Checks.IsDefined<GameModes>(gameMode) && Save_Checks.IsDefined<TurnStates>(turnState)
            && Save_Checks.IsDefined<CurMissionState>(curMissionState);
        if (!flowKnown)
        {
            checks.Log($"{nameof(l_WalkthroughState)}: game mode {gameMode}, turn state {turnState} or mission state {curMissionState} is unknown; no mission is running");
            return Close(r);
        }
        if (curMissionState == (int)CurMissionState.None)
            return r;
        if (t.mission?.Invoke(curMissionKind) != true)
        {
            checks.Log($"{nameof(l_WalkthroughState)}: mission {curMissionKind} is not registered; no mission is running");
            return Close(r);
        }
        if (root.playerWalkers?.HasGoodWalker(checks) != true)
        {
            checks.Log($"{nameof(l_WalkthroughState)}: the running mission has no walker to restore; it is closed");
            return Close(r);
        }
        if (t.missionTarget?.Invoke(curMissionTarget) != true)
            r.curMissionTarget = Target_None;
        r.isRunning = true;
        r.turnState = (int)TurnStates.Player;
        return r;
    }

    static Walkthrough_Restore Close(Walkthrough_Restore r)
    {
        r.curMissionState = (int)CurMissionState.Finished;
        r.turnState = (int)TurnStates.Player;
        r.isRunning = false;
        return r;
    }

    public override void Load(Save_Live live, Save_Checks checks)
    {
        foreach (var step in LoadSteps(live, checks))
            step();
    }

    /// <summary>The flow's restore in its parts, then the missions' states; every check runs inside a part.</summary>
    public override IEnumerable<Action> LoadSteps(Save_Live live, Save_Checks checks)
    {
        isMissionRestored = false;
        var seam = live.walkthrough;
        if (seam == null)
            yield break;
        Walkthrough_Restore r = default!;
        yield return () => r = GetChecked(checks.Root ?? new l_GameState(), checks);
        foreach (var step in seam.LoadWalkthroughSteps(r))
            yield return step;
        yield return () =>
        {
            isMissionRestored = r.isRunning;
            for (int i = 0; missionsStates != null && i < missionsStates.Length; i++)
            {
                var m = missionsStates[i];
                if (m is not { isActive: true })
                    continue;
                var reason = Save_Checks.Kind(checks.Tables.mission, m.kind, "mission")
                    ?? (Save_Checks.IsDefined<CurMissionState>(m.state) ? null : $"mission state {m.state} is unknown");
                if (checks.Pass(nameof(l_WalkthroughState), i, reason))
                    seam.SetMissionState(m.kind, m.state, checks.Hold($"{nameof(l_MissionState)} finished count", m.finishedCount, 0, MostFinished));
            }
        };
    }

    public override void Trim() => missionsStates = Save_Checks.Cut(missionsStates, MaxMissionsCount)!;

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(turnState) => xml.Int(out turnState),
        nameof(gameMode) => xml.Int(out gameMode),
        nameof(turnsTillEnd) => xml.Int(out turnsTillEnd),
        nameof(zone) => xml.Int(out zone),
        nameof(curMissionState) => xml.Int(out curMissionState),
        nameof(curMissionKind) => xml.Int(out curMissionKind),
        nameof(curMissionTarget) => xml.Int(out curMissionTarget),
        nameof(dif) => xml.Int(out dif),
        nameof(curMissionDialog) => xml.Int(out curMissionDialog),
        nameof(isBeginnedGame) => xml.Bool(out isBeginnedGame),
        nameof(missionsStates) => xml.Records(out missionsStates),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(turnState), turnState);
        xml.Int(nameof(gameMode), gameMode);
        xml.Int(nameof(turnsTillEnd), turnsTillEnd);
        xml.Int(nameof(zone), zone);
        xml.Int(nameof(curMissionState), curMissionState);
        xml.Int(nameof(curMissionKind), curMissionKind);
        xml.Int(nameof(curMissionTarget), curMissionTarget);
        xml.Int(nameof(dif), dif);
        xml.Int(nameof(curMissionDialog), curMissionDialog);
        xml.Bool(nameof(isBeginnedGame), isBeginnedGame);
        xml.Records(nameof(missionsStates), missionsStates);
    }
}
