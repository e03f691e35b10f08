using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with the repair perk selected, a wounded building next to the walker gains <see cref="HealPoints"/>; the menu a second later.</summary>
public sealed class ActionProc_Repair() : I_Action_Processor(WalkerAction_Kinds.Repair)
{
    public static int HealPoints = 1;
    public static float MenuDelay = 1f;

    public override bool IsCond(Cell cell, Walker walker) => IsWoundedBuildingNear(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        Repair(Target, HealPoints);
    }

    public static bool IsWoundedBuildingNear(Cell cell, Walker walker) =>
        IsSelected(walker, Perks_Kinds.Player_Repair) && Distance(cell, walker) == 1 && Actions_Cell_Commands.HasWoundedBuilding(cell);

    public static void Repair(Cell cell, int points)
    {
        BuildingCommands.Heal(cell, points);
        Later(ShowMenu, MenuDelay);
    }
}
