/*
 * Holds sprite references and no logic. The WalkerActions_Dict constructor reads them once and
 * copies them into the action records, so they must be set before Actions_Manager builds its
 * table; a field changed later does not reach the records. A field left null gives a record
 * without that icon, and GetImage then returns null.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Actions;

/// <summary>The action icons, three per family (active, out of energy, not available), set when the scene is built.</summary>
public sealed class WalkerActions_Assets : Behaviour
{
    /// <summary>
    /// Shared by three kinds: Go, TalkNPC and GoToFog. Changing these icons changes all three.
    /// </summary>
    public Sprite? S_Go_Active, S_Go_NoEnergy, S_Go_NotAv;
    /// <summary>
    /// Also the icons of OpenDungeon, which has no family of its own here.
    /// </summary>
    public Sprite? S_RemoveFog_Active, S_RemoveFog_NoEnergy, S_RemoveFog_NotAv;
    public Sprite? S_OpenQuest_Active, S_OpenQuest_NoEnergy, S_OpenQuest_NotAv;
    public Sprite? S_CollectItem_Active, S_CollectItem_NoEnergy, S_CollectItem_NotAv;
    public Sprite? S_RestoreBuilding_Active, S_RestoreBuilding_NoEnergy, S_RestoreBuilding_NotAv;
    public Sprite? S_OpenBuildnig_Active, S_OpenBuildnig_NoEnergy, S_OpenBuildnig_NotAv;
    /// <summary>
    /// Also used by FreeFromCocoon.
    /// </summary>
    public Sprite? S_RemovePollution_Active, S_RemovePollution_NoEnergy, S_RemovePollution_NotAv;
    public Sprite? S_OpenChest_Active, S_OpenChest_NoEnergy, S_OpenChest_NotAv;
    public Sprite? S_Attack_Melee_Active, S_Attack_Melee_NoEnergy, S_Attack_Melee_NotAv;
    public Sprite? S_Attack_Range_Active, S_Attack_Range_NoEnergy, S_Attack_Range_NotAv;
    public Sprite? S_TakeAward_Active, S_TakeAward_NoEnergy, S_TakeAward_NotAv;
    public Sprite? S_LongRangeShot_Active, S_LongRangeShot_NoEnergy, S_LongRangeShot_NotAv;
    /// <summary>
    /// Goes to the Attack_Melee_WirlwindOfSwords kind; the plain melee attack has its own family
    /// above.
    /// </summary>
    public Sprite? S_Melee_Attack_Melee_WirlwindOfSwords_Active, S_Melee_Attack_Melee_WirlwindOfSwords_NoEnergy, S_Melee_Attack_Melee_WirlwindOfSwords_NotAv;
    public Sprite? S_State_KnifeFromTheDark_Active, S_State_KnifeFromTheDark_NoEnergy, S_State_KnifeFromTheDark_NotAv;
    public Sprite? S_CallAirship_Active, S_CallAirship_NoEnergy, S_CallAirship_NotAv;
    /// <summary>
    /// The families without the State_ prefix, such as this one, still serve the State_ kinds:
    /// State_Stealth reads these three.
    /// </summary>
    public Sprite? S_Stealth_Active, S_Stealth_NoEnergy, S_Stealth_NotAv;
    public Sprite? S_Contrattack_Active, S_Contrattack_NoEnergy, S_Contrattack_NotAv;
    public Sprite? S_BlindDefense_Active, S_BlindDefense_NoEnergy, S_BlindDefense_NotAv;
    public Sprite? S_AimedShot_Active, S_AimedShot_NoEnergy, S_AimedShot_NotAv;
    public Sprite? S_Pathfinder_Active, S_Pathfinder_NoEnergy, S_Pathfinder_NotAv;
    public Sprite? S_ProtectionFromShackles_Active, S_ProtectionFromShackles_NoEnergy, S_ProtectionFromShackles_NotAv;
    public Sprite? S_Zinger_Active, S_Zinger_NoEnergy, S_Zinger_NotAv;
    public Sprite? S_Repair_Active, S_Repair_NoEnergy, S_Repair_NotAv;
    public Sprite? S_Hunter_Active, S_Hunter_NoEnergy, S_Hunter_NotAv;
    public Sprite? S_ProtectionFromPoison_Active, S_ProtectionFromPoison_NoEnergy, S_ProtectionFromPoison_NotAv;
    public Sprite? S_Collector_Active, S_Collector_NoEnergy, S_Collector_NotAv;
    public Sprite? S_ArtShelling_Active, S_ArtShelling_NoEnergy, S_ArtShelling_NotAv;
    /// <summary>
    /// Read by the Heal kind, while Repair has a separate family although both share one condition.
    /// </summary>
    public Sprite? S_Healer_Active, S_Healer_NoEnergy, S_Healer_NotAv;
}
