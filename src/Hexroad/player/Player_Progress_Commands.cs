namespace Hexroad.Player;

public static class Player_Progress_Commands
{
    public static Player_Progress GetProgress() => Player_Manager.I.progress;
}
