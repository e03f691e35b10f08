using System.Reflection;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Player.Perks;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;

namespace Hexroad.Tests.Core;

public class PlayWarmUpTests
{
    static readonly Lazy<List<MethodBase>> Calls = new(PlayWarmUp.Calls);

    public static TheoryData<Type, string> TurnCode => new()
    {
        // The cooldowns of the game's events, counted down and set at every turn's end.
        { typeof(Dictionary<MissionEvent_Kinds, MissionEventCounterValue>), "TryInsert" },
        { typeof(Dictionary<MissionEvent_Kinds, MissionEventCounterValue>), "FindValue" },
        { typeof(Dictionary<MissionEvent_Kinds, MissionEventCounterValue>), "Remove" },
        { typeof(Dictionary<MissionEvent_Kinds, MissionEventCounterValue>.Enumerator), "MoveNext" },
        // The comparer the runtime picks for the kind, named in no body.
        { EqualityComparer<MissionEvent_Kinds>.Default.GetType(), "Equals" },
        { EqualityComparer<MissionEvent_Kinds>.Default.GetType(), "GetHashCode" },
        // A quest's conditions on its variables, asked at the turn's end.
        { typeof(List<Quest_Vars>), "TrueForAll" },
        { typeof(List<Quest_Vars>), "FindIndex" },
        // A perk learnt in play.
        { typeof(List<Perks_Kinds>), "Add" },
        { typeof(List<Perks_Kinds>), "Grow" },
        // A table a screen builds at its first use: the chests' pictures, at the first chest a turn shows.
        { typeof(Dictionary<Chest_Kinds, Action<ArtPen>>), "TryInsert" },
    };

    // Each case compiled on the main thread in the frame of a first turn's end or a later first.
    [Theory]
    [MemberData(nameof(TurnCode))]
    public void The_warm_up_compiles_the_runtime_code_over_the_games_kinds_that_play_calls_first(Type type, string method)
    {
        Assert.Contains(Calls.Value, m => m.Name == method && SameCode(m.DeclaringType!, type));
    }

    [Fact]
    public void The_warm_up_leaves_out_the_runtime_code_of_what_no_turn_runs_and_compiles_the_rest()
    {
        // The editor's own tables are no turn's: compiled all ahead they cost megabytes.
        Assert.DoesNotContain(Calls.Value, m => m.DeclaringType!.GetGenericArguments().Any(a => a.Namespace?.StartsWith("Hexroad.Editor", StringComparison.Ordinal) == true));
    }

    /// <summary>Instantiations over reference types share one code: the same type with the same value arguments.</summary>
    static bool SameCode(Type a, Type b)
    {
        if (a == b)
            return true;
        if (!a.IsGenericType || !b.IsGenericType || a.GetGenericTypeDefinition() != b.GetGenericTypeDefinition())
            return false;
        return a.GetGenericArguments().Zip(b.GetGenericArguments()).All(p => p.First.IsValueType ? p.First == p.Second : !p.Second.IsValueType);
    }
}

/// <summary>Counts the runtime code over the game's kinds that a thread compiles, as the desktop's frame recorder would see it.</summary>
sealed class RuntimeCodeCompiled : System.Diagnostics.Tracing.EventListener
{
    readonly long osThread = long.TryParse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget), out long id) ? id : -1;
    public readonly List<string> Methods = [];
    public DateTime From = DateTime.MaxValue, To = DateTime.MaxValue;

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x10);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs e)
    {
        // MethodLoadVerbose: a method compiled.
        if (e.EventId != 143 || e.OSThreadId != osThread || e.TimeStamp.ToUniversalTime() < From || e.TimeStamp.ToUniversalTime() > To || e.Payload is not { } p)
            return;
        string type = (string)p[6]!;
        if (type.StartsWith("System.", StringComparison.Ordinal) && type.Contains("Hexroad.", StringComparison.Ordinal))
        {
            lock (Methods)
                Methods.Add($"{type}::{p[7]}");
        }
    }
}

[Collection(Serial.Name)]
public class PlayWarmUpTurnTests
{
    // The test host compiles the game's own code as it goes, so only the runtime's code over the
    // game's kinds counts: what the desktop build, compiled ahead, still compiles in play.
    [Fact]
    public void After_the_warm_up_a_played_turn_end_compiles_no_runtime_code_over_the_games_kinds()
    {
        var rig = new Hexroad.Tests.World.Battle.BattleRig(seed: 5);
        Hexroad.Player.Player_Commands.CreateWalker(Hexroad.World.Characters.Walker_Kinds.Player_Male_1, Hexroad.World.Map.GridRows_Commands.GetStartCellForPlayerUnit());
        Hexroad.Player.Actions.ActionCommands.ShowActionsForCur();
        // What the first frames compile (input, the menu's) the desktop compiles before play.
        rig.Engine.Step(30);
        PlayWarmUp.Run();
        using var compiled = new RuntimeCodeCompiled { From = DateTime.UtcNow };

        for (int turn = 0; turn < 3; turn++)
        {
            int finished = Hexroad.Missions.GameManager.I.enemyTurnsFinished;
            Hexroad.Missions.GameManager.I.FinishPlayerTurn();
            rig.Engine.StepUntil(() => Hexroad.Missions.GameManager.I.enemyTurnsFinished > finished && rig.TurnState == Hexroad.Missions.TurnStates.Player, 10f);
            rig.Engine.Step(60);
        }
        compiled.To = DateTime.UtcNow;
        // The runtime hands its events over on a thread of its own, a little later.
        Thread.Sleep(1500);

        lock (compiled.Methods)
            Assert.True(compiled.Methods.Count == 0, string.Join("\n", compiled.Methods));
    }
}
