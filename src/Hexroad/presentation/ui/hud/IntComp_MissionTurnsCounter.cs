using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The share of the mission's turns already played, and beside it how many are left.</summary>
public sealed class IntComp_MissionTurnsCounter : InterfaceComp
{
    public ProgressBarView_Fill value = null!;
    public Label? tTurns;

    public override void Initialize()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_START_TURN, UpdateValue);
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, UpdateValue);
        value.Initialize();
    }

    public override void UpdateView() => UpdateValue();

    public void UpdateValue()
    {
        var cur = MissionsManager.I?.curMission;
        // A mission of no turns has nothing to share out.
        if (cur?.mission is { } mission && mission.turns > 0)
            value.UpdateView(mission.turns - cur.turnsTillEnd, mission.turns);
        if (tTurns != null)
            tTurns.Text = LSM.S(LocalStrings.Label_Turns) + (cur?.mission != null ? cur.turnsTillEnd.ToString() : "");
    }
}
