namespace Hexroad.Missions;

public static class Mission_Commands
{
    /// <summary>After an enemy's death or a den's destruction: the win and failure test. The mission rules fill this in.</summary>
    public static void CheckEndOfMission() { }
}
