using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Missions.Quests;

/// <summary>Puts a quest on a fixed cell; a quest already there only changes its kind.</summary>
public class Quest_Result_NewQuest : I_Quest_Result
{
    public Quest_Kinds kind;
    public int x;
    public int y;

    public Quest_Result_NewQuest(Quest_Kinds kind, int x, int y)
    {
        this.kind = kind;
        this.x = x;
        this.y = y;
    }

    public Cell? cell => GridGeometry.GetCell(x, y);

    public override void ProcessResult()
    {
        if (cell is not Cell target)
            return;
        if (target.comps.C_Quest is CellComp_Quest held)
            held.quest = kind;
        else
            Quest_Commands.StartQuest(target, kind);
    }
}
