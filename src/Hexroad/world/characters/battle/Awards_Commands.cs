using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters.Battle;

/// <summary>The loot a dead enemy leaves on its cell, and its taking.</summary>
public static class Awards_Commands
{
    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    static int DropProb => MissionsManager.I?.curMission.mission?.DropProb ?? 0;

    /// <summary>The drop roll at an enemy's death; a current walker with DropGarantee turns a failed roll into a drop.</summary>
    public static bool CheckAwardGeneration(Cell cell)
    {
        if (RandomCommands.CheckRand(DropProb))
            return true;
        if (Player_Commands.GetCurWalker()?.State.Contains(Walker_State_Kinds.DropGarantee) == true)
        {
            Map_Effects.ShowAtCellWithDelay(cell, BattleCloudKinds.Amulet);
            return true;
        }
        return false;
    }

    /// <summary>Draws from the kind's loot list; the award replaces any on the cell.</summary>
    public static void AddAward(Cell cell, Walker_Kinds walkerKind)
    {
        var award = EnemyManager.I.awards_Enemies.GetAward(walkerKind);
        Constructor.Setup_CellComp_EnemyAward(cell, EnemyAward_Kinds.Enemy, award);
    }

    public static void LoadAward(Cell cell, ItemKinds item, EnemyAward_Kinds enemyAward_Kind, int count) =>
        Constructor.Setup_CellComp_EnemyAward(cell, enemyAward_Kind, new Award(item, count));

    public static void DelAw(Cell cell) => Constructor.Setup_CellComp_EnemyAward(cell, EnemyAward_Kinds.None, default);

    /// <summary>
    /// A walker takes the award on the cell; whether it was taken. A player walker takes it into the
    /// warehouse, and with no room there the award stays and no collect message floats. An enemy takes
    /// it for nobody. The award itself is left for the caller to remove.
    /// </summary>
    public static bool ProcessAward(Walker walker, Cell cell)
    {
        if (cell.comps.C_EnemyAward is not CellComp_EnemyAward comp)
            return false;
        var award = comp.award;
        if (walker.Descr?.S.walkerType == Walker_Types.Player && !Player_Warehouse_Commands.AddToCell(award.item, award.count))
            return false;
        Map_Effects.ShowCollectItemMessage(cell, award.item, award.count);
        return true;
    }

    /// <summary>The award's description; the cell is not read.</summary>
    public static void ShowAwardDescr(Cell cell) =>
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Label_EnemyAward_MapObjDescr));

    public static void OnClickAwardCell(Cell cell) => ShowAwardDescr(cell);

    /// <summary>The whole taking: the award leaves the cell only when it was taken.</summary>
    public static bool TakeAward(Walker walker, Cell cell)
    {
        if (!ProcessAward(walker, cell))
            return false;
        DelAw(cell);
        return true;
    }
}
