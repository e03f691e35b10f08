/*
 * Holds the icon slots that Perks_Dict copies into its perks while it is being constructed, so a
 * sprite assigned after that does not reach the table. A slot may stay empty: its perk is then
 * built with a null imageActive.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Perks;

/// <summary>The perk icons, set when the scene is built.</summary>
public sealed class Perks_Assets : Behaviour
{
    /// <summary>
    /// Each slot down to Flash feeds exactly one player row of Perks_Dict.
    /// </summary>
    public Sprite? s_Player_SuperAttack_Active, s_Player_WirlwindOfSwords_Active, s_Player_HeavyArmor_Active, s_Player_Healer_Active;
    public Sprite? s_Player_Recovery_Active, s_Player_ArtShelling_Active, s_Player_OpenMarket_Active, s_Player_Web_Active;
    public Sprite? s_Player_Poison_Active, s_Player_Fireballs_Active, s_Player_Vampire_Active, s_Player_Jump_Active;
    public Sprite? s_Player_Castling_Active, s_Player_ClearFog_Active, s_Player_RechargeEnergy_Active, s_Player_PutOutFires_Active;
    public Sprite? s_Player_FindChest_Active, s_Player_ExplosionOfPain_Active, s_Player_CallWorm_Active, s_Player_FindTreasures_Active;
    public Sprite? s_Player_WallOfPain_Active, s_Player_Flash_Active;
    /// <summary>None, the enemy perks and an empty bar slot.</summary>
    public Sprite? s_None;
}
