using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Chests on the map: their rewards, their traps and a place for a new one.</summary>
public static class Chest_Commands
{
    /// <summary>How far from a walker a new chest may be put.</summary>
    public static int RadiusForChest = 3;
    /// <summary>The explosion plays this long before a trap lands.</summary>
    public static float TrapDelay = 0.5f;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    /// <summary>Kind None removes the chest.</summary>
    public static void AddChest(Cell cell, Chest_Kinds kind, ItemKinds item, int count) =>
        Constructor.Setup_CellComp_Chest(cell, kind, item, count);

    public static void RemChest(Cell cell) => AddChest(cell, Chest_Kinds.None, ItemKinds.None, 0);

    public static Chest_Reward GetReward(Cell cell) => GetReward(cell.comps.C_Chest!);

    public static Chest_Reward GetReward(CellComp_Chest chest) =>
        GetControlledReward(new Chest_Reward(chest.chestKind, chest.item, chest.count));

    /// <summary>A recipe already known is paid for with the gold the item would sell for.</summary>
    public static Chest_Reward GetControlledReward(Chest_Reward reward) =>
        reward.kind == Chest_Kinds.Recipe && Recipes_Commands.IsRecipeKnown(reward.item)
            ? new Chest_Reward(Chest_Kinds.Item, ItemKinds.Gold_Coin, ItemsCommands.GetPriceForSell(reward.item))
            : reward;

    /// <summary>
    /// Whether the reward was given. A recipe is always learnt; items that find no room in the
    /// warehouse are not given and float no message.
    /// </summary>
    public static bool ProcessReward(Cell cell, Chest_Reward reward)
    {
        switch (reward.kind)
        {
            case Chest_Kinds.Recipe:
                Recipes_Commands.KnowRecipe(reward.item, true);
                return true;
            case Chest_Kinds.Item:
                if (!Player_Warehouse_Commands.AddToCell(reward.item, reward.count))
                    return false;
                Map_Effects.ShowCollectItemMessage(cell, reward.item, reward.count);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Opening without a trap. A chest whose items found no room stays on its cell.</summary>
    public static void OnActionOpenCell(Cell cell)
    {
        if (ShowRewardDialog(cell))
            RemChest(cell);
        ActionCommands.ShowActionsForCur();
    }

    public static bool ShowRewardDialog(Cell cell) => ProcessReward(cell, GetReward(cell));

    public static bool IsNeedToTrapOnOpenChest(Cell cell)
    {
        var traps = MissionsManager.I?.curMission.mission?.ChestTraps;
        if (traps == null || traps.pollutions.Count == 0)
            return false;
        return RandomCommands.CheckRand(traps.prob) && !HasKeyToChest(cell);
    }

    public static bool HasKeyToChest(Cell cell) =>
        Player_Commands.GetCurWalker()?.State.Contains(Walker_State_Kinds.ProtectionFromChestTrap) == true;

    public static void ShowTrapOnOpenChest(Cell cell)
    {
        Map_Effects.ShowAtCell(cell, BattleCloudKinds.Effect_ChestExplosion);
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(AfterShowTrapOnOpenChestAnim, cell, TrapDelay);
        else
            AfterShowTrapOnOpenChestAnim(cell);
    }

    /// <summary>The chest goes without giving anything.</summary>
    public static void AfterShowTrapOnOpenChestAnim(Cell cell)
    {
        if (Player_Commands.GetCurWalker() is Walker walker && GetPollutionOnOpenChest() is var pollution && pollution != PollutionKinds.None)
            PollutionCommands.AddPollutionEffect(walker, pollution);
        RemChest(cell);
        ActionCommands.ShowActionsForCur();
    }

    public static PollutionKinds GetPollutionOnOpenChest()
    {
        var list = MissionsManager.I?.curMission.mission?.ChestTraps?.pollutions;
        return list == null || list.Count == 0 ? PollutionKinds.None : list[RandomCommands.Range(0, list.Count)];
    }

    /// <summary>A free, known cell of the playable rows near the walker, below the top rows; or none.</summary>
    public static Cell? GetCellForChest(Walker walker)
    {
        if (walker.Cell.cell is not Cell centre)
            return null;
        return RandomCommands.Pick(GridGeometry.GetNeighbours(centre, RadiusForChest).Where(c =>
            Actions_Cell_Commands.IsCellFreeForMove(c) && c.comps.C_WalkPlace.row < GridRows_Commands.Row_Aw_Max).ToList());
    }

    public static void ShowDescr() => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Label_Chest_Map_Descr));
}
