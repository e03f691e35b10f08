using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The current target's name; a tap opens the mission notes.</summary>
public sealed class IntComp_Target : InterfaceComp
{
    public Label tName = null!;
    public bool isVis;

    public override void Initialize() => Events.AddListener(MessageKinds.MISSION_ON_TARGET_CHANGED, UpdateView);

    public override void UpdateView()
    {
        var missions = MissionsManager.I;
        var target = missions?.curMission.target ?? MissionTarget_Kinds.None;
        // A kind without a record reads as no target rather than failing the redraw.
        tName.Text = target == MissionTarget_Kinds.None || missions == null ? "" : missions.targets_Dict.GetName(target);
    }

    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        if (HudRules.IsPlayerTurn)
            GameDialogs.Open(PopUpDialogKinds.Game_MissionNotes);
    }
}
