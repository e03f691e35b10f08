using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The end-turn button: it ends the player's turn, or leads a dead walker to revival.</summary>
public sealed class IntComp_PlayerTurn : InterfaceComp
{
    public UIImage? image;
    public Sprite? iActive, iPassive;

    public override void Initialize()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_START_TURN, UpdateValue);
        Events.AddListener(MessageKinds.ON_ENEMY_START_TURN, UpdateValue);
    }

    /// <summary>A mission that is over has no turn left to end, so the button looks as dead as it is.</summary>
    public void UpdateValue()
    {
        if (image != null)
            image.Sprite = HudRules.IsPlayerTurn && !HudRules.IsMissionOver ? iActive : iPassive;
    }

    public override void UpdateView()
    {
        HudRules.ShowOutsideEditor(this);
        UpdateValue();
    }

    public void OnClick()
    {
        if (!HudRules.IsPlayerTurn)
            return;
        if (Player_Reburn_Commands.IsAvNextTurn())
            GameManager.I.FinishPlayerTurn();
        else
            Player_Reburn_Commands.CheckNeedForReburn();
    }
}
