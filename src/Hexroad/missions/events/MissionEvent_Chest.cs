/*
 * Places a chest on the cell it is given, filled with one entry drawn at random from the items
 * passed to the constructor.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;

namespace Hexroad.Missions.MissionEvents;

/// <summary>A chest holding one of its possible contents, drawn when it is placed.</summary>
public class MissionEvent_Chest : I_MissionEvent
{
    public static int PauseBetweenEvents = 9;

    public Chest_Kinds kind;
    public List<ItemCount> items;

    public MissionEvent_Chest(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, Chest_Kinds kind, params ItemCount[] items)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Chest;
        pauseBetweenEvents = PauseBetweenEvents;
        this.kind = kind;
        // Copied into a new list, so later changes to the caller's array don't reach this event.
        this.items = [.. items];
    }

    public override void Do(Cell cell)
    {
        // With no entries there is nothing to draw and indexing the empty list would throw, so no
        // chest is placed.
        if (items.Count == 0)
            return;
        var item = items[RandomCommands.Range(0, items.Count)];
        Chest_Commands.AddChest(cell, kind, item.item, item.count);
    }
}
