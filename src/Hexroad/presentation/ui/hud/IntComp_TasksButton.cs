/*
 * Asks Mission_Commands for the tasks window when tapped, but only while HudRules reports the
 * player's turn.
 */
using Hexroad.Missions;

namespace Hexroad.Presentation.UI.Hud;

public sealed class IntComp_TasksButton : InterfaceComp
{
    public override void UpdateView() => HudRules.ShowOutsideEditor(this);

    public void OnClick()
    {
        if (HudRules.IsPlayerTurn)
            Mission_Commands.ShowTasksDialog();
    }
}
