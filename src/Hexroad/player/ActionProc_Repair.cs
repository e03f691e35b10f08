/*
 * Heals a wounded building one cell from the walker while the Player_Repair perk is selected:
 * IsCond tests those conditions, and Do heals Target, then schedules the menu with MenuDelay.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>Never offered: as the heal, without the number.</summary>
public sealed class ActionProc_Repair() : I_Action_Processor(WalkerAction_Kinds.Repair)
{
    public static int HealPoints = 1;
    public static float MenuDelay = 1f;

    public override bool IsCond(Cell cell, Walker walker) =>
        IsSelected(walker, Perks_Kinds.Player_Repair) && Distance(cell, walker) == 1 && Actions_Cell_Commands.HasWoundedBuilding(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        BuildingCommands.Heal(Target, HealPoints);
        Later(ShowMenu, MenuDelay);
    }
}
