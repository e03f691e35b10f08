namespace Hexroad.Save.Records;

/// <summary>One mission of the mission table: its state and how often it was won.</summary>
public sealed class l_MissionState
{
    public bool isActive;
    public int kind;
    public int state;
    public int finishedCount;
}
