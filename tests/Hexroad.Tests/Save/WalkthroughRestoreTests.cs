/*
 * Checks how a saved l_WalkthroughState becomes a Walkthrough_Restore: which values end the
 * mission, which are replaced while it goes on, and which of these leave a log line. Check builds
 * a valid running flow, lets the test change it, runs GetChecked and hands back the flow with the
 * collected log lines. Each call builds its own game state and log, so one case cannot colour
 * another.
 */
using Hexroad.Platform;
using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Tests.Save;

public class WalkthroughRestoreTests
{
    /// <summary>
    /// The baseline values pass without a log line, so whatever a test sees comes from its own
    /// change. That change is applied after the baseline and before GetChecked. With withWalker
    /// false, playerWalkers stays as Initialize left it, which counts as having no walker to
    /// restore.
    /// </summary>
    static (Walkthrough_Restore flow, List<string> log) Check(Action<l_WalkthroughState> set, bool withWalker = true)
    {
        var fake = new FakeLive();
        var root = new l_GameState();
        root.Initialize();
        if (withWalker)
            root.playerWalkers.Save(fake.live);
        var w = root.walkthroughState;
        (w.turnState, w.gameMode, w.curMissionState, w.curMissionKind, w.curMissionTarget, w.dif, w.turnsTillEnd, w.zone) = (1, 0, 2, 1, 1, 2, 10, 3);
        set(w);
        var log = new List<string>();
        var checks = new Save_Checks(fake.live.tables, new DebugLog(log.Add));
        return (w.GetChecked(root, checks), log);
    }

    [Fact]
    public void A_running_mission_comes_back_running_with_its_values()
    {
        var (f, log) = Check(_ => { });
        Assert.True(f.isRunning);
        Assert.Equal((2, 1, 1, 2, 10, 3), (f.curMissionState, f.curMissionKind, f.curMissionTarget, f.dif, f.turnsTillEnd, f.zone));
        Assert.Empty(log);
    }

    /// <summary>
    /// One fault is enough to end the mission: the flow stops running, its state becomes 3, and
    /// exactly one line is logged.
    /// </summary>
    [Theory]
    [InlineData("an unregistered mission", 0, 0, 2, 42, true)]
    [InlineData("a game mode outside its enumeration", 0, 3, 2, 1, true)]
    [InlineData("a turn state outside its enumeration", 4, 0, 2, 1, true)]
    [InlineData("a mission state outside its enumeration", 1, 0, 9, 1, true)]
    [InlineData("no player walker to restore", 1, 0, 2, 1, false)]
    public void A_bad_flow_loads_as_no_mission_running_with_the_mission_finished(string what, int turnState, int gameMode, int missionState, int kind, bool withWalker)
    {
        var (f, log) = Check(w => (w.turnState, w.gameMode, w.curMissionState, w.curMissionKind) = (turnState, gameMode, missionState, kind), withWalker);
        Assert.False(f.isRunning, what);
        Assert.Equal(3, f.curMissionState);
        Assert.StartsWith("Save error l_WalkthroughState", Assert.Single(log));
    }

    /// <summary>
    /// Mode 1 is replaced by 0 at the cost of one log line and the mission goes on, whereas the
    /// out-of-range 3 in the theory above ends it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 0, 1)]
    public void The_editors_game_mode_never_comes_from_the_file(int saved, int expected, int logLines)
    {
        var (f, log) = Check(w => w.gameMode = saved);
        Assert.True(f.isRunning);
        Assert.Equal(expected, f.gameMode);
        Assert.Equal(logLines, log.Count);
    }

    /// <summary>
    /// With state 0 and kind 0 there is nothing to restore, so the missing walker is no error and
    /// the state stays 0 instead of becoming 3.
    /// </summary>
    [Fact]
    public void No_mission_ever_started_stays_none_without_a_log_line()
    {
        var (f, log) = Check(w => (w.curMissionState, w.curMissionKind) = (0, 0), withWalker: false);
        Assert.False(f.isRunning);
        Assert.Equal(0, f.curMissionState);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void A_running_mission_always_goes_on_in_the_players_turn(int savedTurnState, int expected)
    {
        Assert.Equal(expected, Check(w => w.turnState = savedTurnState).flow.turnState);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    [InlineData(-1, 2)]
    public void A_difficulty_other_than_easy_norm_or_hard_means_norm(int saved, int expected)
    {
        Assert.Equal(expected, Check(w => w.dif = saved).flow.dif);
    }

    /// <summary>
    /// Target 400 is replaced by -1 silently; unlike an unregistered mission kind, it does not end
    /// the mission.
    /// </summary>
    [Fact]
    public void A_target_without_a_record_becomes_none()
    {
        var (f, log) = Check(w => w.curMissionTarget = 400);
        Assert.True(f.isRunning);
        Assert.Equal(-1, f.curMissionTarget);
        Assert.Empty(log);
    }
}
