using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Missions.Play;

/// <summary>
/// Plays a mission on a <see cref="PlayRig"/> through the rules' own entry points, as taps would:
/// action icons through <see cref="ActionCommands.OnClickAction"/>, the end-turn button, the quest
/// dialog's answer and go-on buttons, the dialogue player's taps or skip, and the revival panels.
/// Between two taps game time runs until the game is calm again, so every delayed call and chain
/// has ended; a chain that never ends is reported as a stall. Its choices are its fields, so a test
/// may play another way; by default it answers with the first answer on offer, plays every scene,
/// takes the first level-up offer, revives whenever it can and takes the first grant when it cannot.
/// <see cref="Randomly"/> makes every tap, answer and decision a draw from a random of its own.
/// </summary>
public sealed class ScriptedPlayer(PlayRig rig)
{
    /// <summary>The random mode's draws; null when the player keeps to its plan.</summary>
    public Random? random;

    /// <summary>
    /// Random play: half the taps as the plan would, the others any active icon but the market's and the dungeon's (they open screens the rig has
    /// not), the end-turn button now and then, any answer on offer, scenes played or skipped, any
    /// level-up offer, revivals mostly taken and grants sometimes refused, which restarts the mission.
    /// </summary>
    public ScriptedPlayer Randomly(Random draws)
    {
        random = draws;
        ChooseAnswer = (_, offers) => offers[draws.Next(offers.Count)];
        Revive = _ => draws.Next(10) > 0;
        Grant = () => draws.Next(10) > 0 ? Player_Reburn_Commands.GrantedReburns_First : 0;
        ChooseLevelUp = offers => offers[draws.Next(offers.Count)];
        return this;
    }

    /// <summary>How long one tap may take to come back to a calm game.</summary>
    public static float SettleSeconds = 30f;
    public static int MaxActionsPerTurn = 12;

    public Func<S_Quest, List<I_Quest_Replic>, I_Quest_Replic> ChooseAnswer = (_, offers) => offers[0];
    public bool SkipScenes;
    /// <summary>A dead walker with revival items left: revive (true) or leave the panel shut.</summary>
    public Func<Walker, bool> Revive = _ => true;
    /// <summary>No revival item left: the number of revivals to grant, or 0 to restart the mission.</summary>
    public Func<int> Grant = () => Player_Reburn_Commands.GrantedReburns_First;
    public Func<List<S_WalkerGrade>, S_WalkerGrade> ChooseLevelUp = offers => offers[0];

    public int turns;
    public bool stalled;
    public string? stallReason;
    /// <summary>Each answered quest with the number (from 1) of the answer chosen among all its answers.</summary>
    public readonly List<(Quest_Kinds quest, int answer)> answered = [];
    public readonly List<Scenario_Scene_Kinds> scenes = [];
    public int revivals, restarts;
    /// <summary>Every tap, answer and decision in order, by turn: two plays with one seed give the same trace.</summary>
    public readonly List<string> trace = [];

    PlaySeams Seams => rig.Seams;

    public static bool IsPlaying => PlayRig.Cur.state == CurMissionState.Mission;

    public bool Won => Seams.wins.Count > 0;

    /// <summary>Turns until the mission is won or lost, a stall, or <paramref name="maxTurns"/>.</summary>
    public ScriptedPlayer Play(int maxTurns = 400)
    {
        if (!Settle())
            return this;
        while (turns < maxTurns && IsPlaying && !stalled)
            TakeTurn();
        return this;
    }

    /// <summary>The player's actions of one turn, then the end-turn button.</summary>
    public void TakeTurn()
    {
        for (var i = 0; i < MaxActionsPerTurn && IsPlaying && !stalled; i++)
        {
            if (ChooseAction() is not Cell cell)
                break;
            Tap(cell);
        }
        if (IsPlaying && !stalled)
        {
            EndTurn();
            turns++;
        }
    }

    /// <summary>A tap on the cell's icon; an icon that is not there, or not active, ends the turn.</summary>
    public bool Tap(Cell cell)
    {
        trace.Add($"{turns} {cell.comps.C_Action?.S_Action.kind} {cell.coord.x},{cell.coord.y}");
        ActionCommands.OnClickAction(cell);
        return Settle();
    }

    /// <summary>The end-turn button: a dead walker asks for the revival panel instead.</summary>
    public bool EndTurn()
    {
        if (PlayRig.State == TurnStates.Player)
        {
            if (Player_Reburn_Commands.IsAvNextTurn())
                GameManager.I.FinishPlayerTurn();
            else
                Player_Reburn_Commands.CheckNeedForReburn();
        }
        return Settle();
    }

    bool IsCalm() =>
        !IsPlaying
        || (PlayRig.State == TurnStates.Player && !IsWaitingForPlayer() && !Player_Manager.I.isReburnMovePending);

    bool IsWaitingForPlayer() =>
        Quest_Manager.I.answer.IsOpen || Seams.scene != null || Seams.reburn != null || Seams.outOfReburns || Seams.levelUp != null;

    /// <summary>Runs game time and answers whatever the rules ask of the player until the game is calm.</summary>
    public bool Settle()
    {
        for (var guard = 0; guard < 1000; guard++)
        {
            if (Seams.scene != null)
                EndScene();
            else if (Quest_Manager.I.answer.IsOpen)
                AnswerQuest();
            else if (Seams.reburn is Walker dead)
            {
                Seams.reburn = null;
                if (Revive(dead))
                {
                    revivals++;
                    trace.Add($"{turns} revive");
                    Player_Reburn_Commands.OnClick_Reburn(dead);
                }
            }
            else if (Seams.levelUp is { } levelUp)
            {
                var offer = ChooseLevelUp(levelUp.offers);
                trace.Add($"{turns} level up {offer.kind}");
                Seams.ChooseLevelUp(offer);
            }
            else if (Seams.outOfReburns)
            {
                Seams.outOfReburns = false;
                var grant = Grant();
                if (grant > 0)
                {
                    revivals++;
                    trace.Add($"{turns} grant {grant}");
                    Player_Reburn_Commands.OnClick_Grant(grant);
                }
                else
                    Restart();
            }
            else if (IsCalm())
                return true;
            else if (!rig.StepUntil(() => IsCalm() || IsWaitingForPlayer(), SettleSeconds))
                return Stall($"no calm turn within {SettleSeconds} s: state {PlayRig.State}, turns left {PlayRig.Cur.turnsTillEnd}");
        }
        return Stall("the rules kept asking the player");
    }

    bool Stall(string reason)
    {
        stalled = true;
        stallReason = reason + "\n" + PlayDump.Map();
        return false;
    }

    /// <summary>The out-of-revivals panel's restart: the same mission again, the warehouse partly kept.</summary>
    void Restart()
    {
        restarts++;
        var walker = PlayRig.Hero?.Descr?.walkerKind ?? PlayRig.Cur.mission!.defWalker;
        MissionsManager.I.loader.StartNewMission(PlayRig.Cur.mission!.kind, CurMissionState.Mission, walker, DifManager.I.curDifKnid, true);
    }

    void EndScene()
    {
        scenes.Add(Seams.scene!.kind);
        if (random != null ? random.Next(2) == 0 : SkipScenes)
            Seams.SkipScene();
        else
            Seams.PlayScene();
    }

    /// <summary>Reads the question and the offers, chooses, reads the result, and goes on.</summary>
    void AnswerQuest()
    {
        var answer = Quest_Manager.I.answer;
        var quest = answer.quest!;
        var offers = answer.GetAvReplics();
        Seams.texts.Add(quest.Name);
        Seams.texts.Add(quest.GetDescr()!.Descr);
        Seams.texts.AddRange(offers.Select(o => o.T_Content));
        var chosen = ChooseAnswer(quest, offers);
        answer.Select(chosen);
        Seams.texts.Add(chosen.isSuccess ? chosen.T_Result_Suc : chosen.T_Result_Fail);
        var details = chosen.isSuccess ? chosen.tResultDetails_Suc : chosen.tResultDetails_Fail;
        if (details != LocalStrings.None)
            Seams.texts.Add(LSM.S(details));
        answered.Add((quest.kind, quest.replics.IndexOf(chosen) + 1));
        trace.Add($"{turns} {quest.kind} {quest.replics.IndexOf(chosen) + 1}");
        answer.Next();
    }

    static readonly WalkerAction_Kinds[] FirstKinds =
    [
        WalkerAction_Kinds.TalkNPC, WalkerAction_Kinds.OpenQuest, WalkerAction_Kinds.TakeAward, WalkerAction_Kinds.CollectItem,
        WalkerAction_Kinds.OpenChest, WalkerAction_Kinds.Attack_Melee, WalkerAction_Kinds.Attack_Range,
    ];

    /// <summary>
    /// The character and the quests first, then loot and chests, then fights; else a step towards the
    /// nearest known quest or character, or up the map when it is at the lower rows; markets and
    /// dungeons are left alone.
    /// </summary>
    public Cell? ChooseAction()
    {
        if (PlayRig.State != TurnStates.Player || PlayRig.Hero is not Walker hero || hero.Cell.cell is not Cell own
            || Actions_Show_Processor.I is not { } menu)
            return null;
        var active = menu.curActions.Where(a => a.state == Action_Show_States.IsActive && a.cell != null).ToList();
        // Half the random taps are the plan's, so missions are won as well as lost.
        if (random != null && random.Next(2) == 0)
            return RandomAction(active);
        foreach (var kind in FirstKinds)
            if (active.Where(a => a.kind == kind).Select(a => a.cell).FirstOrDefault() is Cell first)
                return first;
        var steps = active.Where(a => a.kind == WalkerAction_Kinds.Go).Select(a => a.cell!).ToList();
        if (steps.Count == 0)
            return null;
        Cell? step;
        if (Goal() is Cell goal)
        {
            // A step round an obstacle keeps the distance; only the way back is left out.
            int Far(Cell c) => GridGeometry.GetDistance(c, goal);
            step = steps.Where(c => c != cameFrom && Far(c) <= Far(own)).OrderBy(Far).ThenBy(Row).FirstOrDefault();
        }
        else if (Row(own) <= UpperRow)
            step = null;
        else
            step = steps.Where(c => Row(c) < Row(own)).OrderBy(Row).FirstOrDefault();
        if (step != null)
            cameFrom = own;
        return step;
    }

    Cell? cameFrom;

    static readonly WalkerAction_Kinds[] ScreenKinds = [WalkerAction_Kinds.OpenBuildnig, WalkerAction_Kinds.OpenDungeon];

    /// <summary>One in eight taps is the end-turn button instead.</summary>
    Cell? RandomAction(List<S_Action_Show> active)
    {
        var taps = active.Where(a => !ScreenKinds.Contains(a.kind)).ToList();
        return taps.Count == 0 || random!.Next(8) == 0 ? null : taps[random.Next(taps.Count)].cell;
    }

    /// <summary>The row the walker keeps to when nothing calls it elsewhere.</summary>
    public static int UpperRow = 3;

    static int Row(Cell cell) => cell.comps.C_WalkPlace.row;

    static Cell? Goal() => GridGeometry.Cells
        .Where(c => (Actions_Cell_Commands.IsQuest(c) || Actions_Cell_Commands.IsNPC(c)) && !c.comps.Contains(CellComp_Kinds.Fog)
            && c.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.Player)
        .OrderBy(c => PlayRig.Hero?.Cell.cell is Cell own ? GridGeometry.GetDistance(c, own) : 0)
        .FirstOrDefault();
}
