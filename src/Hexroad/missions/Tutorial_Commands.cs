namespace Hexroad.Missions;

public static class Tutorial_Commands
{
    /// <summary>After a hero is placed: the top-row lesson. The tutorial's lessons fill this in.</summary>
    public static void CheckTopRow() { }
}
