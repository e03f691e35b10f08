using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>What the end panels do behind the loader: start the selected mission again, and the time-travel cloud.</summary>
public static class MissionRestart
{
    public static readonly float LoaderSeconds = 2f;

    /// <summary>A mission with a default walker starts again at once; any other asks for its walker first.</summary>
    public static void Restart(bool isNeedToSaveInv)
    {
        if (Mission_Commands.GetMission(MissionsManager.I.curMission.curMissionKindDialog) is { } m && m.defWalker != Walker_Kinds.None)
            Mission_Commands.StartNewMissionFromSettings(isNeedToSaveInv);
        else
            ScreenManager.I.OpenScreen(DialogScreenKinds.SelectChar);
    }

    /// <summary>The mission after the selected one becomes the selection (after the last one the
    /// selection stays), then the map select opens.</summary>
    public static void Next()
    {
        var cur = MissionsManager.I.curMission;
        var next = Mission_Commands.GetNextMission(cur.curMissionKindDialog);
        if (next != Mission_Kinds.None)
            cur.SetupCurMissionDialog(next);
        ScreenManager.I.OpenScreen(DialogScreenKinds.SelectMap);
    }

    /// <summary>The loader's end: the cloud over the current walker, none without one on a cell.</summary>
    public static void ShowTimeTravel()
    {
        SoundCommands.Play(Sounds.LoadMap);
        if (Player_Commands.GetCurWalker()?.Cell.cell is Cell cell)
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.TimeTravel);
    }
}
