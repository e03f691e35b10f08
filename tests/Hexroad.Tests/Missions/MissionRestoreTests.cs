/*
 * Saves a game in one LoopRig and loads it in a second one, then compares the two. The first rig
 * writes to a temporary folder, KeepSave copies the file, and building the second rig on the copy
 * with a mission table brings the game back. Both rigs work through the same static state, such as
 * Cur and SaveManager.I, so whatever is needed from the first has to be read before the second is
 * built.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Save;
using static Hexroad.Tests.Missions.LoopRig;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Missions;

/// <summary>
/// A game saved in one engine and restored in another: the mission comes back from its definition.
/// The map, walkers and warehouse have save sections of their own; these tests read the flow.
/// </summary>
public class MissionRestoreTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test, so the list holds one
    /// test's folders.
    /// </summary>
    readonly List<string> folders = [];

    public void Dispose()
    {
        // Only its own folders: flushing every writer would start another test's write in the middle of its frame.
        foreach (var f in folders.Where(Directory.Exists))
        {
            // A write still waiting for this folder must finish before the folder is deleted.
            WriteBehind.FlushUnder(f);
            Directory.Delete(f, recursive: true);
        }
    }

    string Folder()
    {
        // Makes just the path, not the folder, which is why KeepSave creates its own and Dispose
        // checks that each exists.
        var f = Path.Combine(Path.GetTempPath(), "hexroad-restore-" + Guid.NewGuid().ToString("N"));
        folders.Add(f);
        return f;
    }

    /// <summary>The save file as it stands now, copied into a fresh folder for the second engine.</summary>
    string KeepSave()
    {
        var to = Folder();
        Directory.CreateDirectory(to);
        // Saving may leave the write to the background; without this the copy could miss the
        // latest state.
        SaveManager.I.Flush();
        File.Copy(SaveManager.I.saveProcessorNotEncr.GetDataPath(), Path.Combine(to, SaveManager.FileName));
        return to;
    }

    /// <summary>
    /// Empty cells are kept as (None, 0), so a comparison also notices an item that moved to
    /// another cell.
    /// </summary>
    static List<(ItemKinds, int)> Stacks() =>
        [.. Player_Warehouse_Commands.Get_Inventory().Select(c => c.HasItem() ? (c.item, c.count) : (ItemKinds.None, 0))];

    /// <summary>
    /// The lists in it compare by reference, so two turns have to be compared field by field and
    /// not as whole records.
    /// </summary>
    sealed record Turn(List<string> loop, int left, int zone, MissionTarget_Kinds target, DifKinds dif, TurnStates state, List<string> top, int setups);

    static Turn PlayNextTurn(LoopRig rig)
    {
        // The rigs start from different seeds and have used different amounts of random numbers; a
        // common seed here makes their new top rows comparable.
        rig.Engine.Random.Reseed(42);
        rig.log.Clear();
        EndTurn();
        return new Turn(rig.Loop(), Cur.turnsTillEnd, Cur.zone, Cur.target, DifManager.I.curDifKnid, State,
            Surfaces(0).Select(s => s.ToString()).ToList(), Cur.mission!.setups.Count);
    }

    [Fact]
    public void A_restored_running_mission_plays_its_next_turn_as_if_it_had_never_been_saved()
    {
        var a = new LoopRig(seed: 3, Folder()).With(new LoopMission(6));
        a.Start(DifKinds.Hard);
        EndTurn();
        Cur.zone = 2;
        Cur.target = MissionTarget_Kinds.M_1_1_QFinal;
        SaveManager.I.Save();
        var saved = KeepSave();
        // Played after the copy was taken, so this turn is not in the file. Six turns less one
        // before the save and one here give the 4 expected of both rigs.
        var played = PlayNextTurn(a);

        var b = new LoopRig(seed: 99, saved).With(new LoopMission(6));
        Assert.True(SaveManager.I.isGameJustLoaded);
        // The saved target is put back without the log entry that setting a target up would leave.
        Assert.DoesNotContain("target", b.log);
        Assert.Same(b.Mission, Cur.mission);
        Assert.Equal((CurMissionState.Mission, GameModes.Mission), (Cur.state, GameManager.I.gameMode));
        var replayed = PlayNextTurn(b);

        Assert.Equal(played.loop, replayed.loop);
        Assert.Equal(played.top, replayed.top);
        Assert.Equal(played.setups, replayed.setups);
        Assert.Equal((4, 2, MissionTarget_Kinds.M_1_1_QFinal, DifKinds.Hard, TurnStates.Player), (played.left, played.zone, played.target, played.dif, played.state));
        Assert.Equal((4, 2, MissionTarget_Kinds.M_1_1_QFinal, DifKinds.Hard, TurnStates.Player), (replayed.left, replayed.zone, replayed.target, replayed.dif, replayed.state));
    }

    [Theory]
    [InlineData(TurnStates.Player)]
    [InlineData(TurnStates.Enemy)]
    [InlineData(TurnStates.Player_Action)]
    public void A_restore_resumes_in_the_players_turn_at_point_0_without_start_items(TurnStates saved)
    {
        var a = new LoopRig(folder: Folder()).With(new LoopMission(6));
        a.Start();
        Assert.Equal(1, a.Mission.startItemsCalls);
        GameManager.I.turnState.state = saved;
        SaveManager.I.Save();
        var stored = Stacks();
        var file = KeepSave();

        var b = new LoopRig(folder: file).With(new LoopMission(6));

        Assert.Equal(TurnStates.Player, State);
        // The start items are already in the saved warehouse; adding them again would double them.
        Assert.Equal(0, b.Mission.startItemsCalls);
        // The warehouse holds exactly the saved cells: the start items once, from the file.
        Assert.Equal(stored, Stacks());
        Assert.Same(b.Mission.points!.Get_Scenario_Point(0), Cur.point);
        Assert.Equal(0, MissionsManager.I.processor.curPoint);
        Assert.False(b.Mission.isRestoring);
    }

    [Fact]
    public void A_saved_mission_the_table_does_not_hold_loads_as_closed_and_keeps_the_lasting_state()
    {
        var a = new LoopRig(folder: Folder()).With(new LoopMission(6));
        a.Start();
        var file = KeepSave();

        // This table holds Mission_1_2 alone, so the saved kind is not found: the mission state
        // becomes Finished, not None, and the game counts as begun but not active.
        var b = new LoopRig(folder: file).With(new LoopMission(6, Mission_Kinds.Mission_1_2));

        Assert.Equal((CurMissionState.Finished, null, false), (Cur.state, Cur.mission, SaveManager.I.isGameJustLoaded));
        Assert.True(GameManager.I.turnState.isBeginnedGame);
        Assert.False(GameManager.I.IsActiveGame());
    }

    [Fact]
    public void A_save_before_any_mission_restores_no_mission()
    {
        // Registered but not started, so the file holds no running mission, and the load ends in
        // None where an unknown mission ends in Finished.
        new LoopRig(folder: Folder()).With(new LoopMission(6));
        SaveManager.I.Save();
        var file = KeepSave();

        new LoopRig(folder: file).With(new LoopMission(6));

        Assert.Equal((CurMissionState.None, null, false), (Cur.state, Cur.mission, SaveManager.I.isGameJustLoaded));
    }

    [Fact]
    public void Each_missions_wins_and_state_come_back_from_the_table_slots()
    {
        var a = new LoopRig(folder: Folder()).With(new LoopMission(6));
        a.Start();
        // Set by hand on the mission in the table, so the 2 found in the second rig can have come
        // from the file alone.
        a.Mission.finishedCount = 2;
        SaveManager.I.Save();
        var file = KeepSave();

        var b = new LoopRig(folder: file).With(new LoopMission(6));

        Assert.Equal((2, CurMissionState.Mission), (b.Mission.finishedCount, b.Mission.state));
    }
}
