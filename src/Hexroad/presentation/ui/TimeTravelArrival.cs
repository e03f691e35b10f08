using Hexroad.Core.Sound;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI;

/// <summary>The loaders' second callback: the arrival sound, and the time-travel cloud on the
/// current walker's cell when there is such a walker on a cell.</summary>
public static class TimeTravelArrival
{
    public static void Show(object[] _)
    {
        SoundCommands.Play(Sounds.LoadMap);
        if (Player_Commands.GetCurWalker()?.Cell.cell is { } cell)
            Battle_Cloud_View.ShowAtCell(cell, BattleCloudKinds.TimeTravel);
    }
}
