using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>Never offered: with the repair perk selected, a wounded building next to the walker gains <see cref="HealPoints"/>, shown; the menu a second later.</summary>
public sealed class ActionProc_Heal() : I_Action_Processor(WalkerAction_Kinds.Heal)
{
    public static int HealPoints = 1;
    public static float MenuDelay = 1f;

    public override bool IsCond(Cell cell, Walker walker) =>
        IsSelected(walker, Perks_Kinds.Player_Repair) && Distance(cell, walker) == 1 && Actions_Cell_Commands.HasWoundedBuilding(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        Map_Effects.ShowHealMessage(Target, HealPoints);
        BuildingCommands.Heal(Target, HealPoints);
        Later(ShowMenu, MenuDelay);
    }
}
