using System.Diagnostics;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.Player.Actions;

namespace Hexroad.Tests.Missions.Play;

/// <summary>
/// Seeded random play across the playable missions for a number of turns: a new mission after each
/// win or loss, and every <see cref="SaveEvery"/> turns the game saved and restored into a fresh game
/// on this thread, as start-up restores it. A fault, a stall or a failed restore ends the run with
/// the seed that replays it.
/// </summary>
public sealed class Soak(int seed)
{
    public static readonly Mission_Kinds[] Missions = [Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3];
    public static int SaveEvery = 100;

    public readonly int seed = seed;
    public int turns, wins, losses, restores, faults;
    public string? failure;
    public long heapAtThousand, heapAtEnd;
    public TimeSpan time;

    readonly Random draws = new(seed);
    PlayRig rig = null!;
    ScriptedPlayer player = null!;
    int winsBefore, restartsSeen;

    public Soak Run(int maxTurns)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            rig = new PlayRig(draws.Next());
            StartNext();
            while (turns < maxTurns && failure == null)
            {
                if (!ScriptedPlayer.IsPlaying)
                {
                    if (rig.Seams.wins.Count > winsBefore) wins++;
                    else losses++;
                    StartNext();
                    continue;
                }
                player.TakeTurn();
                turns++;
                // Refusing the grant restarts the mission: a loss.
                losses += player.restarts - restartsSeen;
                restartsSeen = player.restarts;
                Check();
                if (failure == null && turns % SaveEvery == 0)
                    Restore();
                if (turns == Math.Min(1000, maxTurns))
                    heapAtThousand = Heap();
            }
        }
        catch (Exception e)
        {
            failure = $"turn {turns}: {e}";
        }
        heapAtEnd = Heap();
        time = clock.Elapsed;
        rig?.Dispose();
        return this;
    }

    public string Figures =>
        $"seed {seed}: turns {turns}, wins {wins}, losses {losses}, restores {restores}, faults {faults}, time {time.TotalSeconds:F1} s, "
        + $"heap at 1,000 {heapAtThousand / 1024} KiB, at end {heapAtEnd / 1024} KiB" + (failure == null ? "" : $"\nFAILED (replay with seed {seed}): {failure}");

    static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }

    /// <summary>Any mission of the three, with the progress that opens it.</summary>
    void StartNext()
    {
        var kind = Missions[draws.Next(Missions.Length)];
        var condition = Mission_Commands.GetMission(kind)!.mapDescr.missionCondition;
        if (!Player_Manager.I.progress.missions.Contains(condition))
            Player_Manager.I.progress.missions.Add(condition);
        rig.Start(kind);
        NewPlayer();
    }

    void NewPlayer()
    {
        winsBefore = rig.Seams.wins.Count;
        restartsSeen = 0;
        player = new ScriptedPlayer(rig).Randomly(draws);
        if (!player.Settle())
            Check();
    }

    void Check()
    {
        faults = rig.Engine.FaultCount;
        if (player.stalled)
            failure = $"turn {turns}: stall: {player.stallReason}";
        else if (faults > 0)
            failure = $"turn {turns}: {faults} engine fault(s):\n" + string.Join("\n", rig.Backend.LogLines.TakeLast(20));
    }

    /// <summary>The save written now, read by a fresh game in a folder of its own; the old game goes.</summary>
    void Restore()
    {
        var playing = ScriptedPlayer.IsPlaying;
        var mission = PlayRig.Cur.mission?.kind;
        SaveManager.I.Save();
        SaveManager.I.Flush();
        var saved = File.ReadAllText(SaveManager.I.saveProcessorNotEncr.GetDataPath());
        var folder = Path.Combine(Path.GetTempPath(), "hexroad-soak-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, SaveManager.FileName), saved);
        rig.Dispose();
        rig = new PlayRig(draws.Next(), folder);
        restores++;
        if (playing != ScriptedPlayer.IsPlaying || mission != PlayRig.Cur.mission?.kind)
        {
            failure = $"turn {turns}: the restore gave {PlayRig.Cur.state} of {PlayRig.Cur.mission?.kind}, saved {mission} playing {playing}";
            return;
        }
        if (playing)
            ActionCommands.ShowActionsForCur();
        NewPlayer();
    }
}
