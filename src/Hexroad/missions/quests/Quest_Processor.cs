using Hexroad.World.Map;

namespace Hexroad.Missions.Quests;

/// <summary>Made by the quest manager; nothing calls it.</summary>
public class Quest_Processor
{
    public void ShowQuest(Cell cell) { }
    public void UpdateCurQuest() { }
    public void OnSelectAction() { }
}
