using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters;

/// <summary>Traps set with Woods; the first enemy that ends a path step on one is hurt by it.</summary>
public static class Walker_Commands_Traps
{
    /// <summary>The attack of a trap when the trap item names none.</summary>
    public static int DefaultTrapAttack = 1;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    public static bool HasTrap() => Player_Warehouse_Commands.GetCount(ItemKinds.Woods) >= 1;

    public static int GetTrapItem_Attack() => ItemsCommands.S(ItemKinds.Woods).M_Trap?.attack ?? DefaultTrapAttack;

    public static void ProcessTrapInstall(Cell cell, int attack)
    {
        Player_Warehouse_Commands.RemFromCell(ItemKinds.Woods, 1);
        AddTrap(cell, attack);
    }

    public static void AddTrap(Cell cell, int attack) => Constructor.Setup_CellComp_Trap(cell, true, attack);

    public static void DeleteTrap(Cell cell) => Constructor.Setup_CellComp_Trap(cell, false, 0);

    /// <summary>A trap acts once, whatever the enemy's health; the death check runs with the hurt.</summary>
    public static void CheckEnemyCached(Walker enemy, Cell cell)
    {
        if (cell.comps.Trap is not CellComp_Trap trap)
            return;
        Walker_Commands_Battle.Hurt(enemy, trap.attack);
        Map_Effects.ShowAtCell(cell, BattleCloudKinds.Battle);
        DeleteTrap(cell);
    }
}
