using Hexroad.World.Map;

namespace Hexroad.Missions.Quests;

/// <summary>Kept for its cell; it does nothing.</summary>
public class Quest_Result_ShowCell : I_Quest_Result
{
    public Cell cell;

    public Quest_Result_ShowCell(Cell cell) => this.cell = cell;
}
