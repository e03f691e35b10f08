/*
 * Builds the table that the rest of the action code works from. Actions_AvSelection_Processor
 * looks a kind up to test its condition, S_Action_Show looks it up again for the base price and to
 * execute the tap, and GetImage takes the icons from it. Each processor is created here once and
 * keeps the last action it executed, so all lookups of a kind share that state. Registering a kind
 * does not offer it: that takes an entry in a priority list, whose order, not this one, decides
 * between kinds.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Player.Actions;

/// <summary>The 32 registered action kinds, in their listed order, each with its one processor.</summary>
public sealed class WalkerActions_Dict
{
    /// <summary>
    /// Keyed by each record's own action_Kind, so key and record agree as long as entries go in
    /// through Add.
    /// </summary>
    public readonly Dictionary<WalkerAction_Kinds, S_WalkerAction> dict = [];

    /// <summary>
    /// With no assets the a?. reads give null sprites, but each record still gets its texts, price
    /// and processor, so the actions work without icons. Within a line the sprites go active, no
    /// energy, not available, which is the order of the record's constructor; all three have the
    /// same type, so the compiler would not notice a swap.
    /// </summary>
    public WalkerActions_Dict(WalkerActions_Assets? a)
    {
        // The number after the texts is the base price. With the base estimate, a price of 1 on a
        // surface with move cost 2 makes 3: a player with 3 points gets the active icon, one with
        // 2 points the no-energy icon.
        Add(new(WalkerAction_Kinds.Go, WalkerAction_Types.Moving, LocalStrings.Actions_Go_n, LocalStrings.Actions_Go_d, 1, a?.S_Go_Active, a?.S_Go_NoEnergy, a?.S_Go_NotAv, new ActionProc_Go()));
        // Has no texts of its own and borrows the Go icons. It is priced like a step onto the
        // character's cell, although the walker ends on its own cell.
        Add(new(WalkerAction_Kinds.TalkNPC, WalkerAction_Types.Moving, LocalStrings.None, LocalStrings.None, 1, a?.S_Go_Active, a?.S_Go_NoEnergy, a?.S_Go_NotAv, new ActionProc_TalkNPC()));
        // Same texts, icons and base price as Go; only the kind and the processor tell the two
        // apart.
        Add(new(WalkerAction_Kinds.GoToFog, WalkerAction_Types.Moving, LocalStrings.Actions_Go_n, LocalStrings.Actions_Go_d, 1, a?.S_Go_Active, a?.S_Go_NoEnergy, a?.S_Go_NotAv, new ActionProc_GoToFog()));
        Add(new(WalkerAction_Kinds.RemoveFog, WalkerAction_Types.Moving, LocalStrings.Actions_RemoveFog_n, LocalStrings.Actions_RemoveFog_d, 1, a?.S_RemoveFog_Active, a?.S_RemoveFog_NoEnergy, a?.S_RemoveFog_NotAv, new ActionProc_RemoveFog()));
        Add(new(WalkerAction_Kinds.CollectItem, WalkerAction_Types.Moving, LocalStrings.Actions_CollectItem_n, LocalStrings.Actions_CollectItem_d, 1, a?.S_CollectItem_Active, a?.S_CollectItem_NoEnergy, a?.S_CollectItem_NotAv, new ActionProc_CollectItem()));
        // The 0 is the whole price, because this processor overrides Estimate_MoveCost to return
        // the base price without the surface. Raising it here would make restoring cost exactly
        // that much on every surface.
        Add(new(WalkerAction_Kinds.RestoreBuilding, WalkerAction_Types.Interaction, LocalStrings.Actions_RestoreBuilding_n, LocalStrings.Actions_RestoreBuilding_d, 0, a?.S_RestoreBuilding_Active, a?.S_RestoreBuilding_NoEnergy, a?.S_RestoreBuilding_NotAv, new ActionProc_RestoreBuilding()));
        // The walker does not move, yet the price still includes the move cost of the building's
        // cell, since the processor keeps the base estimate.
        Add(new(WalkerAction_Kinds.OpenBuildnig, WalkerAction_Types.Interaction, LocalStrings.Actions_OpenBuildnig_n, LocalStrings.Actions_OpenBuildnig_d, 1, a?.S_OpenBuildnig_Active, a?.S_OpenBuildnig_NoEnergy, a?.S_OpenBuildnig_NotAv, new ActionProc_OpenBuilding()));
        Add(new(WalkerAction_Kinds.RemovePollution, WalkerAction_Types.Interaction, LocalStrings.Actions_RemovePollution_n, LocalStrings.Actions_RemovePollution_d, 1, a?.S_RemovePollution_Active, a?.S_RemovePollution_NoEnergy, a?.S_RemovePollution_NotAv, new ActionProc_RemovePollution()));
        // Borrows the texts and icons of RemovePollution, so a change to those shows up here too.
        Add(new(WalkerAction_Kinds.FreeFromCocoon, WalkerAction_Types.Interaction, LocalStrings.Actions_RemovePollution_n, LocalStrings.Actions_RemovePollution_d, 1, a?.S_RemovePollution_Active, a?.S_RemovePollution_NoEnergy, a?.S_RemovePollution_NotAv, new ActionProc_FreeFromCocoon()));
        Add(new(WalkerAction_Kinds.OpenQuest, WalkerAction_Types.Interaction, LocalStrings.Actions_OpenQuest_n, LocalStrings.Actions_OpenQuest_d, 1, a?.S_OpenQuest_Active, a?.S_OpenQuest_NoEnergy, a?.S_OpenQuest_NotAv, new ActionProc_OpenQuest()));
        Add(new(WalkerAction_Kinds.OpenChest, WalkerAction_Types.Interaction, LocalStrings.Actions_OpenChest_n, LocalStrings.Actions_OpenChest_d, 1, a?.S_OpenChest_Active, a?.S_OpenChest_NoEnergy, a?.S_OpenChest_NotAv, new ActionProc_OpenChest()));
        // Has its own texts but the RemoveFog icons.
        Add(new(WalkerAction_Kinds.OpenDungeon, WalkerAction_Types.Interaction, LocalStrings.Actions_OpenDungeon_n, LocalStrings.Actions_OpenDungeon_d, 1, a?.S_RemoveFog_Active, a?.S_RemoveFog_NoEnergy, a?.S_RemoveFog_NotAv, new ActionProc_OpenDungeon()));
        Add(new(WalkerAction_Kinds.Attack_Melee, WalkerAction_Types.Attack, LocalStrings.Actions_Attack_Melee_n, LocalStrings.Actions_Attack_Melee_d, 1, a?.S_Attack_Melee_Active, a?.S_Attack_Melee_NoEnergy, a?.S_Attack_Melee_NotAv, new ActionProc_Attack_Melee()));
        Add(new(WalkerAction_Kinds.Attack_Range, WalkerAction_Types.Attack, LocalStrings.Actions_Attack_Range_n, LocalStrings.Actions_Attack_Range_d, 1, a?.S_Attack_Range_Active, a?.S_Attack_Range_NoEnergy, a?.S_Attack_Range_NotAv, new ActionProc_Attack_Range()));
        Add(new(WalkerAction_Kinds.TakeAward, WalkerAction_Types.Attack, LocalStrings.Actions_TakeAward_n, LocalStrings.Actions_TakeAward_d, 1, a?.S_TakeAward_Active, a?.S_TakeAward_NoEnergy, a?.S_TakeAward_NotAv, new ActionProc_TakeAward()));
        // Shares its texts with Attack_Range; the icons are its own.
        Add(new(WalkerAction_Kinds.Attack_LongRangeShot, WalkerAction_Types.Attack, LocalStrings.Actions_Attack_Range_n, LocalStrings.Actions_Attack_Range_d, 1, a?.S_LongRangeShot_Active, a?.S_LongRangeShot_NoEnergy, a?.S_LongRangeShot_NotAv, new ActionProc_Attack_LongRangeShot()));
        Add(new(WalkerAction_Kinds.Attack_Melee_WirlwindOfSwords, WalkerAction_Types.Attack, LocalStrings.Actions_Attack_Melee_n, LocalStrings.Actions_Attack_Melee_d, 1, a?.S_Melee_Attack_Melee_WirlwindOfSwords_Active, a?.S_Melee_Attack_Melee_WirlwindOfSwords_NoEnergy, a?.S_Melee_Attack_Melee_WirlwindOfSwords_NotAv, new ActionProc_Attack_Melee_WirlwindOfSwords()));
        // Typed as an attack and described with the melee texts, but its processor is an
        // I_ActionProc_OwnCell: it acts on the walker's own cell and only brings the menu back.
        Add(new(WalkerAction_Kinds.State_KnifeFromTheDark, WalkerAction_Types.Attack, LocalStrings.Actions_Attack_Melee_n, LocalStrings.Actions_Attack_Melee_d, 1, a?.S_State_KnifeFromTheDark_Active, a?.S_State_KnifeFromTheDark_NoEnergy, a?.S_State_KnifeFromTheDark_NotAv, new ActionProc_State_KnifeFromTheDark()));
        Add(new(WalkerAction_Kinds.CallAirship, WalkerAction_Types.Interaction, LocalStrings.Actions_CallAirship_n, LocalStrings.Actions_CallAirship_d, 1, a?.S_CallAirship_Active, a?.S_CallAirship_NoEnergy, a?.S_CallAirship_NotAv, new ActionProc_CallAirship()));
        // The own-cell kinds are priced with the surface the walker stands on plus the base price,
        // although nobody moves.
        Add(new(WalkerAction_Kinds.State_Stealth, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Stealth_n, LocalStrings.Perks_Player_Stealth_d, 1, a?.S_Stealth_Active, a?.S_Stealth_NoEnergy, a?.S_Stealth_NotAv, new ActionProc_State_Stealth()));
        Add(new(WalkerAction_Kinds.State_Contrattack, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Contrattack_n, LocalStrings.Perks_Player_Contrattack_d, 1, a?.S_Contrattack_Active, a?.S_Contrattack_NoEnergy, a?.S_Contrattack_NotAv, new ActionProc_State_Contrattack()));
        Add(new(WalkerAction_Kinds.State_BlindDefense, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_BlindDefense_n, LocalStrings.Perks_Player_BlindDefense_d, 1, a?.S_BlindDefense_Active, a?.S_BlindDefense_NoEnergy, a?.S_BlindDefense_NotAv, new ActionProc_State_BlindDefense()));
        Add(new(WalkerAction_Kinds.Attack_AimedShot, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_AimedShot_n, LocalStrings.Perks_Player_AimedShot_d, 1, a?.S_AimedShot_Active, a?.S_AimedShot_NoEnergy, a?.S_AimedShot_NotAv, new ActionProc_Attack_AimedShot()));
        // Its condition is the one Repair uses, so both hold on the same cells. If both were put
        // in a priority list, the earlier one would hide the other.
        Add(new(WalkerAction_Kinds.Heal, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Healer_n, LocalStrings.Perks_Player_Healer_d, 1, a?.S_Healer_Active, a?.S_Healer_NoEnergy, a?.S_Healer_NotAv, new ActionProc_Heal()));
        // Its condition returns false, so adding the kind to a priority list would not be enough
        // to offer it.
        Add(new(WalkerAction_Kinds.Pathfinder, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Pathfinder_n, LocalStrings.Perks_Player_Pathfinder_d, 1, a?.S_Pathfinder_Active, a?.S_Pathfinder_NoEnergy, a?.S_Pathfinder_NotAv, new ActionProc_Pathfinder()));
        // Passes no perk to its base, so its condition asks only for the walker's own cell. In a
        // priority list it would hide every kind placed after it on that cell.
        Add(new(WalkerAction_Kinds.ProtectionFromShackles, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_ProtectionFromShackles_n, LocalStrings.Perks_Player_ProtectionFromShackles_d, 1, a?.S_ProtectionFromShackles_Active, a?.S_ProtectionFromShackles_NoEnergy, a?.S_ProtectionFromShackles_NotAv, new ActionProc_State_ProtectionFromShackles()));
        Add(new(WalkerAction_Kinds.ProtectionFromPoison, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_ProtectionFromPoison_n, LocalStrings.Perks_Player_ProtectionFromPoison_d, 1, a?.S_ProtectionFromPoison_Active, a?.S_ProtectionFromPoison_NoEnergy, a?.S_ProtectionFromPoison_NotAv, new ActionProc_State_ProtectionFromPoison()));
        Add(new(WalkerAction_Kinds.State_Zinger, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Zinger_n, LocalStrings.Perks_Player_Zinger_d, 1, a?.S_Zinger_Active, a?.S_Zinger_NoEnergy, a?.S_Zinger_NotAv, new ActionProc_State_Zinger()));
        Add(new(WalkerAction_Kinds.Repair, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Repair_n, LocalStrings.Perks_Player_Repair_d, 1, a?.S_Repair_Active, a?.S_Repair_NoEnergy, a?.S_Repair_NotAv, new ActionProc_Repair()));
        Add(new(WalkerAction_Kinds.Collector, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Collector_n, LocalStrings.Perks_Player_Collector_d, 1, a?.S_Collector_Active, a?.S_Collector_NoEnergy, a?.S_Collector_NotAv, new ActionProc_Collector()));
        Add(new(WalkerAction_Kinds.Attack_Art_Shelling, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_ArtShelling_n, LocalStrings.Perks_Player_ArtShelling_d, 1, a?.S_ArtShelling_Active, a?.S_ArtShelling_NoEnergy, a?.S_ArtShelling_NotAv, new ActionProc_Attack_ArtShelling()));
        // Acts on the walker's own cell too, but needs a trap in stock and a cell without one.
        Add(new(WalkerAction_Kinds.Hunter, WalkerAction_Types.Interaction, LocalStrings.Perks_Player_Hunter_n, LocalStrings.Perks_Player_Hunter_d, 1, a?.S_Hunter_Active, a?.S_Hunter_NoEnergy, a?.S_Hunter_NotAv, new ActionProc_Hunter()));
    }

    /// <summary>
    /// The indexer replaces an existing entry, so adding a kind twice keeps the later record and
    /// throws nothing.
    /// </summary>
    public void Add(S_WalkerAction action) => dict[action.action_Kind] = action;

    /// <summary>
    /// Throws KeyNotFoundException for a kind that was not added. None is one of these, so callers
    /// must check for S_Action_Show.NONE before they read its S or call its Do.
    /// </summary>
    public S_WalkerAction S_Action(WalkerAction_Kinds kind) => dict[kind];
}
