/*
 * Resolves an enemy's theft in two steps. GetSteal decides whether a stack is taken and which one,
 * without touching the inventory; ProcessSteal then removes it, charges the thief's Energy and
 * shows the messages. A stack of ItemKinds.None with count 0 stands for no theft, and ProcessSteal
 * does not test for it, so the caller has to.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Player.Perks;

/// <summary>The theft of an enemy thief in a fight: the roll, the stack taken and its removal.</summary>
public static class PerkCheckProc_Enemy_Thief
{
    public static int radius = 1;
    public static int prob = 50;
    public static int maxCountForSteal = 1;
    /// <summary>The Energy the thief spends on a theft.</summary>
    public static int energyForSteal = 10;
    public static float stealMessageDelay = 1f;

    static readonly ItemCount Nothing = new(ItemKinds.None, 0);

    /// <summary>The roll is drawn only for an attacker that owns the perk.</summary>
    public static ItemCount GetSteal(Walker playerWalker, Walker enemyWalker)
    {
        if (!enemyWalker.Perks.Contains(Perks_Kinds.Enemy_Thief) || !RandomCommands.CheckRand(prob))
            return Nothing;
        // Protection is looked at only after the roll has succeeded, so the backpack cloud marks a
        // theft that was really blocked.
        if (IsProtectionFromSteal(playerWalker))
        {
            if (playerWalker.Cell.cell is Cell cell)
                Map_Effects.ShowAtCell(cell, BattleCloudKinds.Backpack);
            return Nothing;
        }
        return GetItemsForSteal();
    }

    public static ItemCount GetItemsForSteal()
    {
        // One candidate per cell, not per kind: an item lying in two cells is twice as likely to
        // be drawn. With a maximum of 1, a cell of 7 offers Min(1, 7) = 1.
        var candidates = new List<ItemCount>();
        foreach (var cell in Player_Warehouse_Commands.Get_Inventory())
            if (cell.HasItem() && cell.count > 0 && IsAvForSteal(cell.item))
                candidates.Add(new ItemCount(cell.item, Math.Min(maxCountForSteal, cell.count)));
        return candidates.Count == 0 ? Nothing : candidates[RandomCommands.Range(0, candidates.Count)];
    }

    /// <summary>Never a quest item, nor the last piece of an item the current walker wears.</summary>
    public static bool IsAvForSteal(ItemKinds item)
    {
        if (ItemsCommands.S(item).M_Progress?.isQuest == true)
            return false;
        return !(Walker_Commands_Inventory.IsItemUsed(item) && Player_Warehouse_Commands.GetCount(item) == 1);
    }

    public static bool IsProtectionFromSteal(Walker walker) => walker.State.Contains(Walker_State_Kinds.ProtectionFromSteal);

    public static void ProcessSteal(Walker enemy, ItemCount itemCount)
    {
        // The removal comes first because the equipment check has to see the inventory without the
        // stolen pieces.
        Player_Warehouse_Commands.RemFromCell(itemCount.item, itemCount.count);
        Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(itemCount.item);
        enemy.Pars.Par_Energy.Remove(energyForSteal);
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Label_Message_Thief_Theft_Message) + ItemsCommands.S(itemCount.item).descr.Name);
        // With no manager instance the theft still stands; only the delayed message over the map
        // is dropped.
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(ShowStealWithDelay, itemCount, stealMessageDelay);
    }

    public static void ShowStealWithDelay(ItemCount itemCount)
    {
        // The walker is looked up when the delay ends, so the message appears over whoever is
        // current then.
        if (Player_Commands.GetCurWalker()?.Cell.cell is Cell cell)
            Map_Effects.ShowStealItemMessage(cell, itemCount.item, itemCount.count);
    }
}
