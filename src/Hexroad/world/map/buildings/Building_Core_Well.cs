using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Buildings;

/// <summary>Restores the current walker: full energy, a little health, no pollution.</summary>
public sealed class Building_Core_Well : I_Building_Core
{
    public static int Heal = 10;

    public void ProcessIn()
    {
        if (Player_Commands.GetCurWalker() is not Walker walker)
            return;
        Player_Manager.I.actionPoints.Recharge();
        Walker_Commands_Battle.Heal(walker, Heal, 0);
        walker.Pollutions.Reset();
    }
}
