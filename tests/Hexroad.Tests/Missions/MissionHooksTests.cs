/*
 * Pins down the order in which a mission's setup hooks run at a start and at a restore.
 * HooksMission records each hook as it is called, and the record is compared with Chain, the full
 * order for a start. A restore follows the same chain without the start inventory and items, then
 * sets up the quests again. Hooks may also add steps to setups, and CountedStep shows which of
 * those are really carried out, since a start and a restore treat them differently.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;
using static Hexroad.Tests.Missions.LoopRig;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Setup;

namespace Hexroad.Tests.Missions;

public class MissionHooksTests
{
    /// <summary>Writes down every hook the chain runs, and adds game events before and after they are numbered.</summary>
    sealed class HooksMission() : LoopMission(5)
    {
        /// <summary>
        /// Hook names in call order. It grows over several runs of the same mission, so tests clear
        /// it before the run they want to read.
        /// </summary>
        public readonly List<string> ran = [];

        void Ran(string hook) => ran.Add(hook);

        /// <summary>
        /// Overrides that call base keep the content the rig's mission has there; the others put
        /// the bare record in its place, which leaves eventsGame to the three events added in this
        /// class.
        /// </summary>
        public override void SetupMissionItems() { Ran(nameof(SetupMissionItems)); base.SetupMissionItems(); }
        public override void SetupQuests() { Ran(nameof(SetupQuests)); base.SetupQuests(); }
        public override void SetupMapDescr() { Ran(nameof(SetupMapDescr)); base.SetupMapDescr(); }
        public override void SetupStartEvents() => Ran(nameof(SetupStartEvents));
        public override void SetupEnemyBonuses() => Ran(nameof(SetupEnemyBonuses));
        public override void SetupFinalEvents() => Ran(nameof(SetupFinalEvents));
        public override void SetupEnemies() => Ran(nameof(SetupEnemies));
        public override void SetupDens() => Ran(nameof(SetupDens));
        public override void SetupBuildings()
        {
            Ran(nameof(SetupBuildings));
            // These two are in the list when the numbering runs and get 0 and 1 from it.
            eventsGame.Add(new I_MissionEvent());
            eventsGame.Add(new I_MissionEvent());
        }
        public override void SetupChests() => Ran(nameof(SetupChests));
        public override void SetupPolluttions() => Ran(nameof(SetupPolluttions));
        public override void SetupQuestsOrder() => Ran(nameof(SetupQuestsOrder));
        public override void SetupDungeons() => Ran(nameof(SetupDungeons));
        public override void SetupTargetBase() { Ran(nameof(SetupTargetBase)); base.SetupTargetBase(); }
        public override void SetupMarket() => Ran(nameof(SetupMarket));
        public override void SetupNPC() => Ran(nameof(SetupNPC));
        public override void SetupEnemyAwards() => Ran(nameof(SetupEnemyAwards));
        public override void SetupSurfaces() { Ran(nameof(SetupSurfaces)); base.SetupSurfaces(); }
        public override void SetupDialogs()
        {
            Ran(nameof(SetupDialogs));
            // Added after the numbering, so the 0 set here stays. Were the events numbered after
            // this hook, it would become 2.
            eventsGame.Add(new I_MissionEvent { numInArray = 0 });
        }
        public override void SetupScenes() { Ran(nameof(SetupScenes)); base.SetupScenes(); }
        public override void SetupChestTraps() => Ran(nameof(SetupChestTraps));
        public override void SetupStartInventory() { Ran(nameof(SetupStartInventory)); base.SetupStartInventory(); }
        public override void AddStartItems() => Ran(nameof(AddStartItems));
        public override void SetupDrop() => Ran(nameof(SetupDrop));
    }

    /// <summary>
    /// Written as literals while the hooks record nameof, so renaming or moving a hook also calls
    /// for a change here.
    /// </summary>
    static readonly string[] Chain =
    [
        "SetupMissionItems", "SetupQuests", "SetupMapDescr", "SetupStartEvents", "SetupEnemyBonuses", "SetupFinalEvents",
        "SetupEnemies", "SetupDens", "SetupBuildings", "SetupChests", "SetupPolluttions", "SetupQuestsOrder", "SetupDungeons",
        "SetupTargetBase", "SetupMarket", "SetupNPC", "SetupEnemyAwards", "SetupSurfaces", "SetupDialogs", "SetupScenes",
        "SetupChestTraps", "SetupStartInventory", "AddStartItems", "SetupDrop",
    ];

    [Fact]
    public void A_start_runs_the_hooks_in_their_order_and_numbers_only_the_game_events_added_before_the_numbering()
    {
        var mission = new HooksMission();
        new LoopRig().With(mission).Start();

        Assert.Equal(Chain, mission.ran);
        Assert.Equal([0, 1, 0], mission.eventsGame.Select(e => e.numInArray));
    }

    [Fact]
    public void Starting_twice_rebuilds_every_list_without_doubling_anything()
    {
        var mission = new HooksMission();
        var rig = new LoopRig().With(mission);
        rig.Start();
        // Taken after the first start as the yardstick: the same mission object is started again,
        // so a list that was extended instead of rebuilt would show a higher count.
        var counts = (mission.setups.Count, mission.eventsGame.Count, mission.points!.points.Count);
        mission.ran.Clear();

        rig.Start();

        Assert.Equal(Chain, mission.ran);
        Assert.Equal(counts, (mission.setups.Count, mission.eventsGame.Count, mission.points.points.Count));
    }

    [Fact]
    public void A_restore_runs_the_chain_without_the_start_inventory_and_items_then_the_quests_once_more()
    {
        var mission = new HooksMission();
        new LoopRig().With(mission).Start();
        mission.ran.Clear();

        // The 3 and the 1 are the saved turns left and zone, which replace the values a fresh
        // start would give.
        MissionsManager.I.loader.RestoreMission(mission, 3, 1, MissionTarget_Kinds.None);

        Assert.Equal([.. Chain.Where(h => h is not ("SetupStartInventory" or "AddStartItems")), "SetupQuests"], mission.ran);
        Assert.Equal((3, 1), (Cur.turnsTillEnd, Cur.zone));
    }

    [Fact]
    public void The_start_keeps_its_first_point_with_the_main_task_as_the_current_point()
    {
        var mission = new HooksMission();
        new LoopRig().With(mission).Start();

        Assert.Equal([0, 1], mission.points!.points.Select(p => p.num));
        // Cur.point has to follow the point numbered 0, the same object and not an equal one.
        Assert.Same(mission.points.Get_Scenario_Point(0), Mission_Commands.GetCurScenarioPoint());
        Assert.Equal(Hexroad.Core.Texts.LocalStrings.Mission_Point_1_d, Cur.point!.descr);
        Assert.Equal(Walker_Kinds.Player_Male_1, mission.defWalker);
    }

    /// <summary>A step that writes down each time it is set up.</summary>
    sealed class CountedStep(Mission_Setup_Kinds kind, string name, List<string> log) : I_Mission_Setup(kind)
    {
        /// <summary>
        /// Writes when the step is carried out, not when it is created, so the log shows what the
        /// loader did with the list and not what the hooks put into it.
        /// </summary>
        public override void Setup() => log.Add(name);
    }

    sealed class TwoOfAKind(List<string> log) : LoopMission(5)
    {
        public override void SetupMarket()
        {
            // Two steps of one kind are needed to tell a walk over the whole list from a search
            // that stops at the first match.
            setups.Add(new CountedStep(Mission_Setup_Kinds.Market, "market 1", log));
            setups.Add(new CountedStep(Mission_Setup_Kinds.Market, "market 2", log));
        }

        public override void SetupEnemyAwards()
        {
            setups.Add(new CountedStep(Mission_Setup_Kinds.EnemyAwards, "awards 1", log));
            setups.Add(new CountedStep(Mission_Setup_Kinds.EnemyAwards, "awards 2", log));
        }
    }

    [Fact]
    public void A_start_sets_up_every_step_in_list_order_and_a_restore_only_the_first_award_and_market_steps()
    {
        var log = new List<string>();
        var mission = new TwoOfAKind(log);
        new LoopRig().With(mission).Start();
        // SetupMarket runs before SetupEnemyAwards in the chain, so the market steps stand first
        // in the list.
        Assert.Equal(["market 1", "market 2", "awards 1", "awards 2"], log);

        log.Clear();
        MissionsManager.I.loader.RestoreMission(mission, 5, 0, MissionTarget_Kinds.None);

        // A restore asks for steps by kind instead of walking the list: awards come before the
        // market although they were added later, and the second step of each kind is passed over.
        Assert.Equal(["awards 1", "market 1"], log);
    }
}
