using Hexroad.World.Map;

namespace Hexroad.Missions;

public static class Quest_Commands
{
    /// <summary>Shows the quest view for the cell's quest; its final close shows the menu. The quest rules fill this in.</summary>
    public static void OpenQuest(Cell cell) { }
}
