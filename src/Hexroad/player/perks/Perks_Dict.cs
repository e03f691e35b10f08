/*
 * Builds one sPerk per perk kind and keeps them by kind for lookups, automatic checks and turn
 * handling. The constructor sends each row through Player or Other, which fill in the values
 * common to their group, ask PerkCheckProc_Registry for a processor and store the result with Add.
 * Perks_Commands then reads the table through S or walks dict. Because a processor is shared by
 * all owners of its perk, Reset and ProcessTurn go over the table and not over the walkers.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;
using K = Hexroad.Player.Perks.Perks_Kinds;
using L = Hexroad.Core.Texts.LocalStrings;
using T = Hexroad.Player.Perks.Perks_Types;

namespace Hexroad.Player.Perks;

/// <summary>The perk table, in its listed order; each entry has its own processor object.</summary>
public sealed class Perks_Dict
{
    // Every perk is open to a level-up from level 0 to 10.
    public static int LevelMin = 0, LevelMax = 10;

    /// <summary>
    /// sPerk copies the array into a list of its own, so many rows can share one array without
    /// sharing later changes.
    /// </summary>
    static readonly Walker_Kinds[] Male = [Walker_Kinds.Player_Male_1];
    static readonly Walker_Kinds[] Female = [Walker_Kinds.Player_Female_1];
    /// <summary>
    /// Keeps a perk out of level-up offers. A player row that uses it is still active, so a walker
    /// that has the perk by other means can start it from the bar.
    /// </summary>
    static readonly Walker_Kinds[] Nobody = [];

    /// <summary>
    /// Each key equals its perk's own kind. Nothing here removes entries, so a walk follows the
    /// order of the rows, and GetAutoPerksForCheck returns its processors in that order; moving a
    /// row moves its perk there too.
    /// </summary>
    public readonly Dictionary<Perks_Kinds, sPerk> dict = [];

    /// <summary>
    /// Needs a non-null assets object, since each row reads an icon from it. Icons and the two
    /// level limits are copied into the perks here, so changing LevelMin, LevelMax or a sprite slot
    /// later leaves the finished table as it was.
    /// </summary>
    public Perks_Dict(Perks_Assets a)
    {
        // Read a row as kind, three texts, icon, type, cooldown and hero kinds: this one becomes
        // an active Battle perk with cooldown 10, offered to Player_Male_1 from level 0 to 10.
        Player(K.Player_SuperAttack, L.Perks_Player_SuperAttack_n, L.Perks_Player_SuperAttack_d, L.Perks_Player_SuperAttack_d_notAv, a.s_Player_SuperAttack_Active, T.Battle, 10, Male);
        Player(K.Player_WirlwindOfSwords, L.Perks_Player_WirlwindOfSwords_n, L.Perks_Player_WirlwindOfSwords_d, L.Perks_Player_WirlwindOfSwords_d_notAv, a.s_Player_WirlwindOfSwords_Active, T.Battle, 5, Male);
        Player(K.Player_Recovery, L.Perks_Player_Recovery_n, L.Perks_Player_Recovery_d, L.Perks_Player_Recovery_d_notAv, a.s_Player_Recovery_Active, T.Battle, 6, Nobody);
        Player(K.Player_HeavyArmor, L.Perks_HeavyArmor_n, L.Perks_HeavyArmor_d, L.Perks_HeavyArmor_d_notAv, a.s_Player_HeavyArmor_Active, T.Battle, 10, Male);
        // The one Interaction perk: its type value 3 sorts it behind the Battle perks, value 2, in
        // a walker's list.
        Player(K.Player_Healer, L.Perks_Player_Healer_n, L.Perks_Player_Healer_d, L.Perks_Player_Healer_d_notAv, a.s_Player_Healer_Active, T.Interaction, 5, Male);
        Player(K.Player_ArtShelling, L.Perks_Player_ArtShelling_n, L.Perks_Player_ArtShelling_d, L.Perks_Player_ArtShelling_d_notAv, a.s_Player_ArtShelling_Active, T.Battle, 5, Male);
        Player(K.Player_OpenMarket, L.Perks_Player_OpenMarket_n, L.Perks_Player_OpenMarket_d, L.Perks_Player_OpenMarket_d_notAv, a.s_Player_OpenMarket_Active, T.Battle, 10, Nobody);
        Player(K.Player_Web, L.Perks_Player_Web_n, L.Perks_Player_Web_d, L.Perks_Player_Web_d_notAv, a.s_Player_Web_Active, T.Battle, 5, Male);
        Player(K.Player_Poison, L.Perks_Player_Poison_n, L.Perks_Player_Poison_d, L.Perks_Player_Poison_d_notAv, a.s_Player_Poison_Active, T.Battle, 5, Male);
        Player(K.Player_Fireballs, L.Perks_Player_Fireballs_n, L.Perks_Player_Fireballs_d, L.Perks_Player_Fireballs_d_notAv, a.s_Player_Fireballs_Active, T.Battle, 5, Nobody);
        Player(K.Player_Vampire, L.Perks_Player_Vampire_n, L.Perks_Player_Vampire_d, L.Perks_Player_Vampire_d_notAv, a.s_Player_Vampire_Active, T.Battle, 5, Nobody);
        Player(K.Player_Jump, L.Perks_Player_Jump_n, L.Perks_Player_Jump_d, L.Perks_Player_Jump_d_notAv, a.s_Player_Jump_Active, T.Battle, 5, Male);
        Player(K.Player_Castling, L.Perks_Player_Castling_n, L.Perks_Player_Castling_d, L.Perks_Player_Castling_d_notAv, a.s_Player_Castling_Active, T.Battle, 5, Male);
        Player(K.Player_ClearFog, L.Perks_Player_ClearFog_n, L.Perks_Player_ClearFog_d, L.Perks_Player_ClearFog_d_notAv, a.s_Player_ClearFog_Active, T.Battle, 1, Male);
        Player(K.Player_RechargeEnergy, L.Perks_Player_RechargeEnergy_n, L.Perks_Player_RechargeEnergy_d, L.Perks_Player_RechargeEnergy_d_notAv, a.s_Player_RechargeEnergy_Active, T.Battle, 5, Female);
        Player(K.Player_PutOutFires, L.Perks_Player_PutOutFires_n, L.Perks_Player_PutOutFires_d, L.Perks_Player_PutOutFires_d_notAv, a.s_Player_PutOutFires_Active, T.Battle, 5, Nobody);
        Player(K.Player_FindChest, L.Perks_Player_FindChest_n, L.Perks_Player_FindChest_d, L.Perks_Player_FindChest_d_notAv, a.s_Player_FindChest_Active, T.Battle, 10, Male);
        Player(K.Player_ExplosionOfPain, L.Perks_Player_ExplosionOfPain_n, L.Perks_Player_ExplosionOfPain_d, L.Perks_Player_ExplosionOfPain_d_notAv, a.s_Player_ExplosionOfPain_Active, T.Battle, 10, Nobody);
        Player(K.Player_CallWorm, L.Perks_Player_CallWorm_n, L.Perks_Player_CallWorm_d, L.Perks_Player_CallWorm_d_notAv, a.s_Player_CallWorm_Active, T.Battle, 5, Nobody);
        Player(K.Player_FindTreasures, L.Perks_Player_FindTreasures_n, L.Perks_Player_FindTreasures_d, L.Perks_Player_FindTreasures_d_notAv, a.s_Player_FindTreasures_Active, T.Battle, 10, Female);
        Player(K.Player_WallOfPain, L.Perks_Player_WallOfPain_n, L.Perks_Player_WallOfPain_d, L.Perks_Player_WallOfPain_d_notAv, a.s_Player_WallOfPain_Active, T.Battle, 10, Nobody);
        Player(K.Player_Flash, L.Perks_Player_Flash_n, L.Perks_Player_Flash_d, L.Perks_Player_Flash_d_notAv, a.s_Player_Flash_Active, T.Battle, 5, Female);
        // None has an entry as well, so S(None) returns a perk and not null. It and the enemy rows
        // below have type None, value 0, and sort ahead of the Battle perks.
        Other(K.None, L.None, L.None, a.s_None, 1);
        Other(K.Enemy_Sting, L.Perks_Enemy_Sting_n, L.Perks_Enemy_Sting_d, a.s_None, 1);
        Other(K.Enemy_Fire, L.Perks_Enemy_Fire_n, L.Perks_Enemy_Fire_d, a.s_None, 1);
        Other(K.Enemy_Thief, L.Perks_Enemy_Thief_n, L.Perks_Enemy_Thief_d, a.s_None, 1);
        Other(K.Enemy_Pollution_Poison, L.Perks_Enemy_Pollution_Poison_n, L.Perks_Enemy_Pollution_Poison_d, a.s_None, 1);
        Other(K.Enemy_Pollution_Web, L.Perks_Enemy_Pollution_Web_n, L.Perks_Enemy_Pollution_Web_d, a.s_None, 1);
        Other(K.Enemy_Attack_Building, L.Perks_Enemy_Attack_Building_n, L.Perks_Enemy_Attack_Building_d, a.s_None, 1);
        Other(K.Enemy_Award_Take, L.Perks_Enemy_Award_Take_n, L.Perks_Enemy_Award_Take_d, a.s_None, 1);
        Other(K.Enemy_Award_Reburn, L.Perks_Enemy_Award_Reburn_n, L.Perks_Enemy_Award_Reburn_d, a.s_None, 1);
        Other(K.Enemy_Vampire, L.Perks_Enemy_Vampire_n, L.Perks_Enemy_Vampire_d, a.s_None, 1);
        Other(K.Enemy_DefenceFromContrattack, L.Perks_Enemy_DefenceFromContrattack_n, L.Perks_Enemy_DefenceFromContrattack_d, a.s_None, 1);
        Other(K.Enemy_Attack_Walker_Melee, L.Perks_Enemy_Attack_Walker_Melee_n, L.Perks_Enemy_Attack_Walker_Melee_d, a.s_None, 1);
        Other(K.Enemy_Attack_Walker_Range, L.Perks_Enemy_Attack_Walker_Range_n, L.Perks_Enemy_Attack_Walker_Range_d, a.s_None, 3);
        Other(K.Enemy_Healer, L.Perks_Enemy_Healer_n, L.Perks_Enemy_Healer_d, a.s_None, 1);
    }

    /// <summary>
    /// Passes true for isActive, which is what lets GetActivePerks keep the perk for the bar.
    /// </summary>
    void Player(Perks_Kinds kind, L name, L descr, L descrNotAv, Sprite? icon, Perks_Types type, int cooldown, Walker_Kinds[] avWalkers) =>
        Add(new sPerk(kind, name, descr, descrNotAv, icon, true, PerkCheckProc_Registry.Create(kind), type, cooldown, avWalkers, LevelMin, LevelMax));

    // None and the enemy perks: never started from the bar, so their cooldowns are never used.
    void Other(Perks_Kinds kind, L name, L descr, Sprite? icon, int cooldown) =>
        Add(new sPerk(kind, name, descr, L.None, icon, false, PerkCheckProc_Registry.Create(kind), T.None, cooldown, Nobody, LevelMin, LevelMax));

    /// <summary>
    /// Dictionary.Add throws on a kind that is already present, so a row entered twice stops the
    /// construction instead of silently replacing the first.
    /// </summary>
    public void Add(sPerk perk) => dict.Add(perk.kind, perk);

    /// <summary>
    /// Null for a kind without a row. Perks_Commands relies on that: its CheckPerk then answers
    /// false, and ProcessSelectActivePerk runs no processor.
    /// </summary>
    public sPerk? S(Perks_Kinds kind) => dict.GetValueOrDefault(kind);

    /// <summary>
    /// Resets the processors only; the definitions hold no running state. The effect reaches every
    /// walker at once, as the walkers share these processors.
    /// </summary>
    public void Reset()
    {
        foreach (var perk in dict.Values)
            perk.checkProc.Reset();
    }

    /// <summary>
    /// Calls each processor once, however many walkers own its perk, so it must not be called once
    /// per walker.
    /// </summary>
    public void ProcessTurn()
    {
        foreach (var perk in dict.Values)
            perk.checkProc.ProcessTurn();
    }
}
