/*
 * Chooses and starts missions through the static Mission_Commands, Cur and the managers' shared
 * instances, and reads the outcome back from the same places. Chain builds a LoopRig first and
 * then registers three more missions in MissionsManager.I.dict, so the rig has to exist before Add
 * runs. Tests set progress, selection or difficulty on the shared state and then call a command
 * that picks them up from there. The perk test uses a rig of its own and follows the turns through
 * a message listener.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using static Hexroad.Tests.Missions.LoopRig;

namespace Hexroad.Tests.Missions;

public class MissionChoiceTests
{
    /// <summary>Four missions in a chain, registered out of the order of their numbers.</summary>
    static LoopRig Chain()
    {
        var rig = new LoopRig().With(new LoopMission(5, Mission_Kinds.Mission_1_1));
        // Mission_1_3 goes in ahead of Mission_1_2, so the table order (1_1, 1_3, 1_2, 2_1)
        // differs from the order of the conditions (1_1, 1_2, 1_3, 2_1).
        Add(Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_1_2);
        Add(Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_1);
        Add(Mission_Kinds.Mission_2_1, Mission_Kinds.Mission_1_3, playable: false);
        return rig;
    }

    static void Add(Mission_Kinds kind, Mission_Kinds after, bool playable = true)
    {
        var m = new ChainMission(kind, after, playable);
        // Runs the setup that fills mapDescr before the mission enters the table, so its condition
        // and playable flag can be read without starting it.
        m.SetupBaseSettingsBeforeLoadMission();
        MissionsManager.I.dict.Add(m);
    }

    sealed class ChainMission(Mission_Kinds kind, Mission_Kinds after, bool playable) : Mission(kind)
    {
        public override void SetupMapDescr()
        {
            turns = 4;
            defWalker = Walker_Kinds.Player_Female_1;
            mapDescr.missionCondition = after;
            mapDescr.isAvToPLay = playable;
        }
    }

    [Fact]
    public void The_missions_are_listed_and_followed_in_table_order_and_the_last_has_no_successor()
    {
        Chain();
        Assert.Equal([Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_2_1], Mission_Commands.GetAvMissions());
        // The successor is not the neighbour in the table: Mission_1_1 is followed by Mission_1_2,
        // whose missionCondition names it, though Mission_1_3 is registered next.
        Assert.Equal(
            [Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_2_1, Mission_Kinds.None],
            new[] { Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_2_1 }.Select(Mission_Commands.GetNextMission));
    }

    [Fact]
    public void A_mission_may_be_played_once_the_mission_before_it_was_won()
    {
        Chain();
        Assert.True(Mission_Commands.IsAvByConditionsToPlay(Mission_Kinds.Mission_1_1));
        Assert.False(Mission_Commands.IsAvByConditionsToPlay(Mission_Kinds.Mission_1_2));

        // One win opens one step: Mission_1_3 still waits for Mission_1_2, which is not in
        // progress.missions.
        Player_Manager.I.progress.missions.Add(Mission_Kinds.Mission_1_1);

        Assert.True(Mission_Commands.IsAvByConditionsToPlay(Mission_Kinds.Mission_1_2));
        Assert.False(Mission_Commands.IsAvByConditionsToPlay(Mission_Kinds.Mission_1_3));
    }

    [Theory]
    [InlineData(Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_2)]
    [InlineData(Mission_Kinds.Mission_2_1, Mission_Kinds.Mission_1_1)]
    public void The_menu_restart_starts_the_selected_mission_only_when_its_card_may_be_played(Mission_Kinds selected, Mission_Kinds started)
    {
        var rig = Chain();
        rig.Start();
        Cur.curMissionKindDialog = selected;

        Mission_Commands.StartRestartFromMainMenu();

        // Mission_1_2 starts although Mission_1_1 is running and not recorded as won. Mission_2_1
        // has isAvToPLay false, so it is turned down and the selection falls back to Mission_1_1.
        Assert.Equal((started, started, CurMissionState.Mission), (Cur.mission!.kind, Cur.curMissionKindDialog, Cur.state));
    }

    [Fact]
    public void Selecting_no_mission_selects_the_first_and_saves()
    {
        var rig = Chain();
        // Drops what building the rig logged, so the one save found below comes from the
        // selection.
        rig.log.Clear();

        Cur.SetupCurMissionDialog(Mission_Kinds.None);

        Assert.Equal(Mission_Kinds.Mission_1_1, Cur.curMissionKindDialog);
        Assert.Equal(["save"], rig.Loop());
    }

    [Fact]
    public void A_start_from_the_settings_takes_the_selection_the_chosen_hero_and_the_current_difficulty()
    {
        Chain();
        Cur.curMissionKindDialog = Mission_Kinds.Mission_1_3;
        Player_Manager.I.info.curMapUnitWalkerKind = Walker_Kinds.Player_Female_1;
        DifManager.I.Setup(DifKinds.Easy);

        Mission_Commands.StartNewMissionFromSettings();

        Assert.Equal((Mission_Kinds.Mission_1_3, Walker_Kinds.Player_Female_1, DifKinds.Easy, 4),
            (Cur.mission!.kind, Hero.Descr!.walkerKind, DifManager.I.curDifKnid, Cur.turnsTillEnd));
    }

    [Fact]
    public void A_kind_the_table_does_not_hold_starts_nothing()
    {
        var rig = Chain();
        rig.log.Clear();

        MissionsManager.I.loader.StartNewMission(Mission_Kinds.Mission_1_5, CurMissionState.Mission, Walker_Kinds.Player_Male_1, DifKinds.Norm, false);

        Assert.Equal((null, CurMissionState.None, TurnStates.None), (Cur.mission, Cur.state, State));
        Assert.Empty(rig.log);
    }

    /// <summary>
    /// The perks count down only on turns on which the map scrolls, and ahead of the next player
    /// turn also when the row views arrive within the call.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_perk_step_runs_once_per_scroll_before_the_next_turn_and_not_once_the_turns_are_spent(bool viewsArriveAtOnce)
    {
        var rig = new LoopRig().With(new LoopMission(2));
        rig.Start();
        if (viewsArriveAtOnce)
            Hexroad.World.Map.MapManager.I.gridRows_View = new RowsArriveAtOnce();
        var perk = Walkers_Manager.I.perks_Dict.dict.Values.First().checkProc;
        perk.cooldown = 5;
        var atTurnStart = new List<int>();
        rig.Engine.Messenger.AddListener(Hexroad.Core.MessageKinds.ON_PLAYER_START_TURN, () => atTurnStart.Add(perk.cooldown));

        EndTurn();
        EndTurn();
        EndTurn();

        // With two turns, the first EndTurn scrolls and takes the perk from 5 to 4. The second
        // spends the last turn and the third finds none left, so both leave 4, yet a player turn
        // still begins each time.
        Assert.Equal([4, 4, 4], atTurnStart);
        // Running out of turns is no loss.
        Assert.Equal((0, CurMissionState.Mission), (Cur.turnsTillEnd, Cur.state));
    }

    sealed class RowsArriveAtOnce : Hexroad.World.Map.IGridRows_View
    {
        public void ConnectViewsToCells() { }

        public void MoveRowsToNextPos(Action afterMove)
        {
            // The rows are swapped before the callback, so whatever it runs sees the new top row,
            // and it runs before this method returns to its caller.
            Hexroad.World.Map.GridRows_Constructor.SwapOuterRaws();
            afterMove();
        }
    }
}
