using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Missions.LoopRig;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.Missions;

public class MissionEventsLoopTests
{
    /// <summary>Two markets and a web in the pool, a quest due at 5 turns left and a final character.</summary>
    sealed class EventsMission() : LoopMission(8)
    {
        public override void SetupMapDescr()
        {
            base.SetupMapDescr();
            eventsProb = 100;
        }

        public override void SetupQuests() => EventsRig.RegisterQuest(Quest_Kinds.M_1_1_Q1_Goose);

        public override void SetupBuildings()
        {
            eventsGame.Add(new MissionEvent_Building(50, 200, 0, EventsRig.Always, BuildingKinds.Market));
            eventsGame.Add(new MissionEvent_Building(50, 200, 0, EventsRig.Always, BuildingKinds.Market));
            eventsGame.Add(new MissionEvent_Pollution(50, 200, 0, EventsRig.Always, PollutionKinds.Web));
        }

        public override void SetupQuestsOrder() =>
            eventsQuests.Add(new MissionEvent_Quest(1, 5, 0, Quest_Kinds.M_1_1_Q1_Goose, EventsRig.Always));

        public override void SetupFinalEvents() =>
            eventsFinal.Add(new MissionEvent_NPC(1, 200, 0, EventsRig.Always, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_scroll_brings_the_turns_event_onto_the_new_top_row_with_the_markets_cooldown(int seed)
    {
        var rig = new LoopRig(seed).With(new EventsMission());
        rig.Start();
        var placed = new List<(int left, string what)>();
        for (var turn = 0; turn < 5; turn++)
        {
            EndTurn();
            var held = EventsRig.Holds(0).Where(h => h != "-").ToList();
            Assert.True(held.Count <= 1);
            placed.Add((Cur.turnsTillEnd, held.SingleOrDefault() ?? "-"));
        }

        Assert.Equal([7, 6, 5, 4, 3], placed.Select(p => p.left));
        // The first two scrolls draw a market and the web in either order; the second market
        // still waits out the first one's cooldown at 4 turns left, when the quest branch has passed.
        Assert.Equal(["Building", "Web"], placed.Take(2).Select(p => p.what).Order());
        Assert.Equal(["M_1_1_Q1_Goose", "-", "NPC_Baron"], placed.Skip(2).Select(p => p.what));
        Assert.Single(Cur.gameEvents);
        Assert.Equal(TurnStates.Player, State);
    }
}
