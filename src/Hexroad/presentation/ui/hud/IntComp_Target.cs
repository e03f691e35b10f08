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

    /// <summary>The name of a target, empty for None; the mission's target table answers it.</summary>
    public static Func<MissionTarget_Kinds, string> TargetName = _ => "";

    public override void Initialize() => Events.AddListener(MessageKinds.MISSION_ON_TARGET_CHANGED, UpdateView);

    public override void UpdateView()
    {
        var target = MissionsManager.I?.curMission.target ?? MissionTarget_Kinds.None;
        tName.Text = target == MissionTarget_Kinds.None ? "" : TargetName(target);
    }

    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        if (HudRules.IsPlayerTurn)
            GameDialogs.Open(PopUpDialogKinds.Game_MissionNotes);
    }
}
