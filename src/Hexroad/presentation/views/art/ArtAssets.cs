using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.World.Characters;
using C = Hexroad.Missions.Char_Kinds;
using G = Hexroad.Player.Progress_Shop_Good_Kinds;
using K = Hexroad.Player.Perks_Kinds;
using P = Hexroad.World.Characters.Walker_Pars_Kinds;
using W = Hexroad.World.Characters.Walker_Kinds;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Fills the rules' picture holders from the art when the scene is built, before the tables
/// that copy them are made.</summary>
public static class ArtAssets
{
    public static void Fill(Walkers_Manager walkers, Engine engine)
    {
        walkers.assets = walkers.GameObject.AddComponent<Walkers_Assets>();
        FillWalkers(walkers.assets, engine);
        walkers.pars_Assets = walkers.GameObject.AddComponent<Walker_Pars_Assets>();
        FillPars(walkers.pars_Assets, engine);
        walkers.perks_Assets = walkers.GameObject.AddComponent<Perks_Assets>();
        FillPerks(walkers.perks_Assets, engine);
    }

    public static void FillShopGoods(Player_Manager player, Engine e)
    {
        var a = player.progress_Shop_Assets = player.GameObject.AddComponent<Progress_Shop_Assets>();
        a.S_Recipe_Axe = ShopGoodArt.Get(e, G.Recipe_Axe);
        a.S_Recipe_ShieldSteel = ShopGoodArt.Get(e, G.Recipe_ShieldSteel);
        a.S_Recipe_Bow = ShopGoodArt.Get(e, G.Recipe_Bow);
        a.S_Recipe_CrossBow = ShopGoodArt.Get(e, G.Recipe_CrossBow);
        a.S_Recipe_PotionAttack = ShopGoodArt.Get(e, G.Recipe_PotionAttack);
        a.S_Recipe_PotionDefence = ShopGoodArt.Get(e, G.Recipe_PotionDefence);
        a.S_BonusPar_Defence = ShopGoodArt.Get(e, G.BonusPar_Defence);
        a.S_BonusPar_Health = ShopGoodArt.Get(e, G.BonusPar_Health);
        a.S_Recipe_Compass = ShopGoodArt.Get(e, G.Recipe_Compass);
        a.S_Recipe_Key = ShopGoodArt.Get(e, G.Recipe_Key);
        a.S_StartItem_FoodHealth = ShopGoodArt.Get(e, G.StartItem_FoodHealth);
        a.S_StartItem_Reburns = ShopGoodArt.Get(e, G.StartItem_Reburns);
        a.S_StartItem_WarriorSet = ShopGoodArt.Get(e, G.StartItem_WarriorSet);
    }

    public static void FillPortraits(Char_Assets a, Engine e)
    {
        (a.s_Player_Male_1_Norm, a.s_Player_Male_1_Angry, a.s_Player_Male_1_Laugh, a.s_Player_Male_1_Sad) = Moods(e, C.Pellory);
        (a.s_Player_Male_1_Base_Norm, a.s_Player_Male_1_Base_Angry, a.s_Player_Male_1_Base_Laugh, a.s_Player_Male_1_Base_Sad) = Moods(e, C.Ossiwen);
        a.s_Player_Female_1_Norm = PortraitArt.Get(e, C.Female_1, Char_Emotion_Kinds.Norm);
        (a.s_Thill_Norm, a.s_Thill_Angry, a.s_Thill_Laugh, a.s_Thill_Sad) = Moods(e, C.Thill);
        (a.s_Baron_Norm, a.s_Baron_Angry, a.s_Baron_Laugh, a.s_Baron_Sad) = Moods(e, C.Baron);
        (a.s_Robin_Norm, a.s_Robin_Angry, a.s_Robin_Laugh, a.s_Robin_Sad) = Moods(e, C.Robin);
        (a.s_Princess_Norm, a.s_Princess_Angry, a.s_Princess_Laugh, a.s_Princess_Sad) = Moods(e, C.Princess);
        (a.s_Shaluy_Norm, a.s_Shaluy_Angry, a.s_Shaluy_Laugh, a.s_Shaluy_Sad) = Moods(e, C.Shaluy);
        (a.s_Rzhavuy_Norm, a.s_Rzhavuy_Angry, a.s_Rzhavuy_Laugh, a.s_Rzhavuy_Sad) = Moods(e, C.Rzhavuy);
    }

    static (Sprite?, Sprite?, Sprite?, Sprite?) Moods(Engine e, C kind) =>
        (PortraitArt.Get(e, kind, Char_Emotion_Kinds.Norm), PortraitArt.Get(e, kind, Char_Emotion_Kinds.Angry),
         PortraitArt.Get(e, kind, Char_Emotion_Kinds.Laugh), PortraitArt.Get(e, kind, Char_Emotion_Kinds.Sad));

    public static void FillWalkers(Walkers_Assets a, Engine e)
    {
        a.s_PlayerUnit_Skull = WalkerArt.Skull(e);
        (a.s_PlayerUnit_Male_1, a.s_PlayerUnit_Male_1_Icon) = Walker(e, W.Player_Male_1);
        (a.s_PlayerUnit_Female_1, a.s_PlayerUnit_Female_1_Icon) = Walker(e, W.Player_Female_1);
        (a.s_EnemyUnit_Ogre, a.s_EnemyUnit_Ogre_Icon) = Walker(e, W.Enemy_Ogre);
        (a.s_EnemyUnit_Troll, a.s_EnemyUnit_Troll_Icon) = Walker(e, W.Enemy_Troll);
        (a.s_EnemyUnit_Knight, a.s_EnemyUnit_Knight_Icon) = Walker(e, W.Enemy_Knight);
        (a.s_EnemyUnit_Farmer, a.s_EnemyUnit_Farmer_Icon) = Walker(e, W.Enemy_Farmer);
        (a.s_EnemyUnit_Goblin, a.s_EnemyUnit_Goblin_Icon) = Walker(e, W.Enemy_Goblin);
        (a.s_EnemyUnit_Paladin, a.s_EnemyUnit_Paladin_Icon) = Walker(e, W.Enemy_Paladin);
        (a.s_EnemyUnit_Thief, a.s_EnemyUnit_Thief_Icon) = Walker(e, W.Enemy_Thief);
        (a.s_EnemyUnit_Robber, a.s_EnemyUnit_Robber_Icon) = Walker(e, W.Enemy_Robber);
        (a.s_EnemyUnit_MageFire, a.s_EnemyUnit_MageFire_Icon) = Walker(e, W.Enemy_MageFire);
        (a.s_EnemyUnit_Bodyguard, a.s_EnemyUnit_Bodyguard_Icon) = Walker(e, W.Enemy_Bodyguard);
        (a.s_NPC_Baron, a.s_NPC_Baron_Icon) = Walker(e, W.NPC_Baron);
        (a.s_NPC_Princess, a.s_NPC_Princess_Icon) = Walker(e, W.NPC_Princess);
        (a.s_NPC_Rshavuy, a.s_NPC_Rshavuy_Icon) = Walker(e, W.NPC_Rshavuy);
    }

    static (Sprite?, Sprite?) Walker(Engine e, W kind) => (WalkerArt.Get(e, kind), WalkerArt.Icon(e, kind));

    public static void FillPars(Walker_Pars_Assets a, Engine e)
    {
        a.sHealth = MarkArt.Par(e, P.Health);
        a.sEnergy = MarkArt.Par(e, P.Energy);
        a.sAttack = MarkArt.Par(e, P.Attack);
        a.sAttackDistance = MarkArt.Par(e, P.Attack, ranged: true);
        a.sDefence = MarkArt.Par(e, P.Defence);
        a.sDuration = MarkArt.Par(e, P.Duration);
        a.sEffectPositive = MarkArt.Effect(e, true);
        a.sEffectNegative = MarkArt.Effect(e, false);
    }

    public static void FillPerks(Perks_Assets a, Engine e)
    {
        a.s_Player_SuperAttack_Active = PerkArt.Get(e, K.Player_SuperAttack);
        a.s_Player_WirlwindOfSwords_Active = PerkArt.Get(e, K.Player_WirlwindOfSwords);
        a.s_Player_HeavyArmor_Active = PerkArt.Get(e, K.Player_HeavyArmor);
        a.s_Player_Healer_Active = PerkArt.Get(e, K.Player_Healer);
        a.s_Player_Recovery_Active = PerkArt.Get(e, K.Player_Recovery);
        a.s_Player_ArtShelling_Active = PerkArt.Get(e, K.Player_ArtShelling);
        a.s_Player_OpenMarket_Active = PerkArt.Get(e, K.Player_OpenMarket);
        a.s_Player_Web_Active = PerkArt.Get(e, K.Player_Web);
        a.s_Player_Poison_Active = PerkArt.Get(e, K.Player_Poison);
        a.s_Player_Fireballs_Active = PerkArt.Get(e, K.Player_Fireballs);
        a.s_Player_Vampire_Active = PerkArt.Get(e, K.Player_Vampire);
        a.s_Player_Jump_Active = PerkArt.Get(e, K.Player_Jump);
        a.s_Player_Castling_Active = PerkArt.Get(e, K.Player_Castling);
        a.s_Player_ClearFog_Active = PerkArt.Get(e, K.Player_ClearFog);
        a.s_Player_RechargeEnergy_Active = PerkArt.Get(e, K.Player_RechargeEnergy);
        a.s_Player_PutOutFires_Active = PerkArt.Get(e, K.Player_PutOutFires);
        a.s_Player_FindChest_Active = PerkArt.Get(e, K.Player_FindChest);
        a.s_Player_ExplosionOfPain_Active = PerkArt.Get(e, K.Player_ExplosionOfPain);
        a.s_Player_CallWorm_Active = PerkArt.Get(e, K.Player_CallWorm);
        a.s_Player_FindTreasures_Active = PerkArt.Get(e, K.Player_FindTreasures);
        a.s_Player_WallOfPain_Active = PerkArt.Get(e, K.Player_WallOfPain);
        a.s_Player_Flash_Active = PerkArt.Get(e, K.Player_Flash);
        a.s_None = PerkArt.None(e);
    }
}
