/*
 * Places one character with its interaction kind on a cell searched at the first row or in the
 * playable area, and places nothing when the search finds none.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions.MissionEvents;

public class MissionEvent_NPC : I_MissionEvent
{
    public Walker_Kinds walkerKind;
    public NPC_Interaction_Kinds interaction_Kind;

    public MissionEvent_NPC(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, Walker_Kinds walkerKind, NPC_Interaction_Kinds interaction_Kind)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        // No pause is set here, unlike in the chest or den event, so the base class's value
        // stands.
        eventKind = MissionEvent_Kinds.NPC;
        this.walkerKind = walkerKind;
        this.interaction_Kind = interaction_Kind;
    }

    public override bool IsCellAv(Cell cell) => base.IsCellAv(cell) && !Actions_Cell_Commands.IsWalker(cell);

    public override void DoAtFirstRow() => Place(GetCellAtFirstRow());

    public override void DoAtPlayableArea() => Place(GetFreeCellAtPlayableArea());

    void Place(Cell? cell)
    {
        if (cell != null)
            NPC_Commands.CreateWalker(cell, walkerKind, interaction_Kind);
    }
}
