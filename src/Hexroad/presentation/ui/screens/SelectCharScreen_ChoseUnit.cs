using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The hero buttons; a choice becomes the player's hero and redraws the screen.</summary>
public sealed class SelectCharScreen_ChoseUnit : Behaviour
{
    public readonly List<SelectCharScreen_ChoseUnit_UnitVar> vars = new();

    public void OnChose(Walker_Kinds kind)
    {
        if (Player_Manager.I is { } player)
            player.info.curMapUnitWalkerKind = kind;
        Events.Broadcast(MessageKinds.ON_PLAYER_CHOSE_UNIT);
        UpdateView();
    }

    public void UpdateView()
    {
        foreach (var v in vars)
            v.UpdateView();
    }
}
