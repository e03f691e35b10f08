using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;

namespace Hexroad.Missions.Quests;

/// <summary>
/// A character next to the walker. With every neighbour taken it goes to any playable cell an enemy
/// could step onto: the answer may already have taken its price, and a story character must appear.
/// </summary>
public class Quest_Result_CreateNPC : I_Quest_Result
{
    public Walker_Kinds walker;
    public NPC_Interaction_Kinds interaction_Kind;

    public Quest_Result_CreateNPC(Walker_Kinds walker, NPC_Interaction_Kinds interaction_Kind)
    {
        this.walker = walker;
        this.interaction_Kind = interaction_Kind;
    }

    public override void ProcessResult()
    {
        var cell = GetFreeCellNearWalker() ?? Draw(GridGeometry.Cells.FindAll(AI_AvCell_Commands.IsCellFreeForMove));
        if (cell != null)
            NPC_Commands.CreateWalker(cell, walker, interaction_Kind);
    }
}
