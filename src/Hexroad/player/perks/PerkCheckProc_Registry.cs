/*
 * Maps a perk kind to a factory and builds its processor on request. Create runs the factory found
 * in the table, or falls back to the base class with a kind chosen by IsPlayerPerk. The table
 * holds factories, not instances, because some processors keep the state of a running use in
 * fields; each call to Create therefore makes a new object.
 */
namespace Hexroad.Player.Perks;

/// <summary>
/// Which processor class serves each perk kind. A kind without a class gets a plain processor:
/// a player perk's still serves its kind (its cooldown and its save entry), the enemy perks' keep None.
/// </summary>
public static class PerkCheckProc_Registry
{
    // In the perk table's order.
    static readonly Dictionary<Perks_Kinds, Func<I_PerkCheckProc>> procs = new()
    {
        [Perks_Kinds.Player_SuperAttack] = () => new PerkCheckProc_SuperAttack(),
        [Perks_Kinds.Player_WirlwindOfSwords] = () => new PerkCheckProc_WirlwindOfSwords(),
        [Perks_Kinds.Player_Recovery] = () => new PerkCheckProc_Recovery(),
        [Perks_Kinds.Player_HeavyArmor] = () => new PerkCheckProc_HeavyArmor(),
        [Perks_Kinds.Player_Healer] = () => new PerkCheckProc_Healer(),
        [Perks_Kinds.Player_ArtShelling] = () => new PerkCheckProc_ArtShelling(),
        [Perks_Kinds.Player_OpenMarket] = () => new PerkCheckProc_OpenMarket(),
        [Perks_Kinds.Player_Web] = () => new PerkCheckProc_Web(),
        [Perks_Kinds.Player_Poison] = () => new PerkCheckProc_Poison(),
        [Perks_Kinds.Player_Fireballs] = () => new PerkCheckProc_Fireballs(),
        [Perks_Kinds.Player_Vampire] = () => new PerkCheckProc_Vampire(),
        [Perks_Kinds.Player_Jump] = () => new PerkCheckProc_Jump(),
        [Perks_Kinds.Player_Castling] = () => new PerkCheckProc_Castling(),
        [Perks_Kinds.Player_ClearFog] = () => new PerkCheckProc_ClearFog(),
        [Perks_Kinds.Player_RechargeEnergy] = () => new PerkCheckProc_RechargeEnergy(),
        [Perks_Kinds.Player_PutOutFires] = () => new PerkCheckProc_PutOutFires(),
        [Perks_Kinds.Player_FindChest] = () => new PerkCheckProc_FindChest(),
        [Perks_Kinds.Player_ExplosionOfPain] = () => new PerkCheckProc_ExplosionOfPain(),
        [Perks_Kinds.Player_CallWorm] = () => new PerkCheckProc_CallWorm(),
        [Perks_Kinds.Player_FindTreasures] = () => new PerkCheckProc_FindTreasures(),
        [Perks_Kinds.Player_WallOfPain] = () => new PerkCheckProc_WallOfPain(),
        [Perks_Kinds.Player_Flash] = () => new PerkCheckProc_Flash(),
        [Perks_Kinds.Enemy_Healer] = () => new PerkCheckProc_Enemy_Healer(),
        // Kinds without a table entry: never made while the table stays as it is.
        [Perks_Kinds.Player_RemovePollution] = () => new PerkCheckProc_RemovePollution(),
        [Perks_Kinds.Player_FindUniversity] = () => new PerkCheckProc_FindUniversity(),
        [Perks_Kinds.Player_FindCabinPar] = () => new PerkCheckProc_FindCabinPar(),
        [Perks_Kinds.Player_Zinger] = () => new PerkCheckProc_Zinger(),
    };

    /// <summary>
    /// False does not mean that Create fails: it still returns a plain processor for such a kind.
    /// </summary>
    public static bool IsRegistered(Perks_Kinds kind) => procs.ContainsKey(kind);

    public static I_PerkCheckProc Create(Perks_Kinds kind)
    {
        // Nothing here sets the perk on the new object, so the constructor of a class added to the
        // table has to assign its own kind.
        if (procs.TryGetValue(kind, out var make))
            return make();
        return new I_PerkCheckProc { perk = IsPlayerPerk(kind) ? kind : Perks_Kinds.None };
    }

    /// <summary>
    /// Relies on the numeric order of Perks_Kinds, both ends excluded: None and Enemy_Sting give
    /// false, the values between them true. A player kind placed after Enemy_Sting would count as
    /// an enemy perk and, if unregistered, get None from Create.
    /// </summary>
    public static bool IsPlayerPerk(Perks_Kinds kind) => kind > Perks_Kinds.None && kind < Perks_Kinds.Enemy_Sting;
}
