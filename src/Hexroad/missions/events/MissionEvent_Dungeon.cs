using Hexroad.Core;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Missions.MissionEvents;

/// <summary>A dungeon entrance; its cards are drawn only when it is opened.</summary>
public class MissionEvent_Dungeon : I_MissionEvent
{
    public static int PauseBetweenEvents = 8;

    public Dungeon_Kinds dungeonKind;
    public int CountCardsForDungeon = 2;

    public MissionEvent_Dungeon(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, Dungeon_Kinds dungeonKind)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Dungeon;
        pauseBetweenEvents = PauseBetweenEvents;
        this.dungeonKind = dungeonKind;
    }

    public override void Do(Cell cell) => Dungeon_Commands.AddDungeon(cell, dungeonKind);

    /// <summary>The dungeon's available cards, random ones dropped until <see cref="CountCardsForDungeon"/> remain.</summary>
    public List<I_Dungeon_Card> GetCards()
    {
        var cards = Dungeon_Commands.S(dungeonKind).GetCards();
        while (cards.Count > CountCardsForDungeon)
            cards.RemoveAt(RandomCommands.Range(0, cards.Count));
        return cards;
    }
}
