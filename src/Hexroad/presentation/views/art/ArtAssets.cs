/*
 * Gives each manager its picture holder and fills the holder's slots with sprites that are not
 * painted yet. The Fill methods that take a manager add the holder to its GameObject and store it
 * in the manager's field; FillPortraits, FillWalkers, FillPars and FillPerks work on a holder they
 * are given. The slots get their sprites from small factories, which turn an enum value into a
 * sprite name, a size and a paint delegate, mostly by way of Lazy. The factories that are public
 * also serve ArtCatalogue.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using A = Hexroad.Presentation.Views.Art.ActionIcons;
using C = Hexroad.Missions.Scenario.Char_Kinds;
using D = Hexroad.World.Map.Dungeons.Dungeon_Kinds;
using G = Hexroad.Player.Shop.Progress_Shop_Good_Kinds;
using I = Hexroad.Player.Items.ItemKinds;
using K = Hexroad.Player.Perks.Perks_Kinds;
using P = Hexroad.World.Characters.Walker_Pars_Kinds;
using T = Hexroad.Player.Items.ItemTypes;
using W = Hexroad.World.Characters.Walker_Kinds;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Player.Shop;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// Fills the rules' picture holders from the art when the scene is built, before the tables that copy
/// them are made. Each slot gets a sprite that paints itself when first shown; making them touches
/// none of the art's tables, so building the scene stays quick.
/// </summary>
public static class ArtAssets
{
    /// <summary>
    /// Adds three holders to the one GameObject and hands each to its own filler. A second call
    /// would add three more components and point the fields at those, so call it once per manager.
    /// </summary>
    public static void Fill(Walkers_Manager walkers)
    {
        // The manager's field and the filler's argument are the same holder, so the sprites set in
        // FillWalkers are seen through walkers.assets.
        walkers.assets = walkers.GameObject.AddComponent<Walkers_Assets>();
        FillWalkers(walkers.assets);
        walkers.pars_Assets = walkers.GameObject.AddComponent<Walker_Pars_Assets>();
        FillPars(walkers.pars_Assets);
        walkers.perks_Assets = walkers.GameObject.AddComponent<Perks_Assets>();
        FillPerks(walkers.perks_Assets);
    }

    /// <summary>
    /// Entrances and cards share one holder but not one shape: Dungeon makes square sprites, while
    /// Card gives width and height separately.
    /// </summary>
    public static void FillDungeons(Dungeon_Manager dungeons)
    {
        var a = dungeons.assets = dungeons.GameObject.AddComponent<Dungeon_Assets>();
        a.S_Dungeon_Cave = Dungeon(D.Cave);
        a.S_Dungeon_Farm = Dungeon(D.Farm);
        a.S_Dungeon_Mine = Dungeon(D.Mine);
        a.S_Dungeon_People = Dungeon(D.People);
        a.S_Dungeon_Town = Dungeon(D.Town);
        // The enum member is spelled with a Cyrillic letter in place of its c, so the name typed
        // in Latin letters does not match it; the slot's name is plain Latin.
        a.S_Dungeon_OgrsDivorce = Dungeon(D.OgrsDivorсe);
        a.S_Dungeon_WellOfTime = Dungeon(D.WellOfTime);
        // Cards are numbered by DungeonArt's own enum, so a card's number may equal a dungeon's.
        // The family word in the sprite name, card or dungeon, keeps the two apart.
        a.S_Card_Back = Card(DungeonArt.Cards.Back);
        a.S_Card_Enemy = Card(DungeonArt.Cards.Enemy);
        a.S_Card_Chest = Card(DungeonArt.Cards.Chest);
        a.S_Card_Bonus = Card(DungeonArt.Cards.Bonus);
        a.S_Card_Poison = Card(DungeonArt.Cards.Poison);
    }

    /// <summary>
    /// Only the kinds named here get a slot filled. One added to PollutionKinds needs a slot in
    /// PollutionAssets and a line here.
    /// </summary>
    public static void FillPollutions(PollutionsManager pollutions)
    {
        var a = pollutions.pollutionAssets = pollutions.GameObject.AddComponent<PollutionAssets>();
        // The slot is spelled sPosion, but it takes the picture of PollutionKinds.Poison.
        a.sPosion = Pollution(PollutionKinds.Poison);
        a.sWeb = Pollution(PollutionKinds.Web);
        a.sIce = Pollution(PollutionKinds.Ice);
        a.sFire = Pollution(PollutionKinds.Fire);
    }

    /// <summary>
    /// Has its own width and height, so it cannot go through Lazy, which takes one length for both
    /// sides. The scale comes from the width alone, and the height in world units follows from it:
    /// 100 pixels across 2 units would give 50 pixels per unit, and 60 pixels of height would then
    /// stand 1.2 units tall.
    /// </summary>
    public static Sprite Pollution(PollutionKinds kind) =>
        new($"art.pollution.{(int)kind}.0", SurfaceArt.PixelWidth, SurfaceArt.PixelHeight, () => PollutionArt.Picture(kind), SurfaceArt.PixelWidth / SurfaceArt.WorldWidth);

    /// <summary>
    /// The lambda holds on to kind, so DungeonArt.Picture runs only when the sprite needs its
    /// pixels. The second number is 0 because a kind has one picture.
    /// </summary>
    public static Sprite Dungeon(D kind) => Lazy("dungeon", (int)kind, 0, DungeonArt.Pixels, ArtStyle.DungeonSize, () => DungeonArt.Picture(kind));

    /// <summary>
    /// Named and scaled in the same way as Pollution, with the scale again taken from the width.
    /// The card's number is part of the name, so renumbering the enum renames the sprites.
    /// </summary>
    public static Sprite Card(DungeonArt.Cards card) =>
        new($"art.card.{(int)card}.0", DungeonArt.CardWidth, DungeonArt.CardHeight, () => DungeonArt.CardPicture(card), DungeonArt.CardWidth / DungeonArt.CardWorldWidth);

    /// <summary>
    /// Fills three slots per family, in the order active, no energy, not available. The slots are
    /// all Sprites, so a family or state put in the wrong place compiles and shows the wrong
    /// marker.
    /// </summary>
    public static void FillActions(Actions_Manager actions)
    {
        // ActionIcons.Families is not read here, so a family added to that list gets no slot until
        // it has a line below.
        var a = actions.assets = actions.GameObject.AddComponent<WalkerActions_Assets>();
        (a.S_Go_Active, a.S_Go_NoEnergy, a.S_Go_NotAv) = Action(A.Go);
        (a.S_RemoveFog_Active, a.S_RemoveFog_NoEnergy, a.S_RemoveFog_NotAv) = Action(A.RemoveFog);
        (a.S_OpenQuest_Active, a.S_OpenQuest_NoEnergy, a.S_OpenQuest_NotAv) = Action(A.OpenQuest);
        (a.S_CollectItem_Active, a.S_CollectItem_NoEnergy, a.S_CollectItem_NotAv) = Action(A.CollectItem);
        (a.S_RestoreBuilding_Active, a.S_RestoreBuilding_NoEnergy, a.S_RestoreBuilding_NotAv) = Action(A.RestoreBuilding);
        (a.S_OpenBuildnig_Active, a.S_OpenBuildnig_NoEnergy, a.S_OpenBuildnig_NotAv) = Action(A.OpenBuilding);
        (a.S_RemovePollution_Active, a.S_RemovePollution_NoEnergy, a.S_RemovePollution_NotAv) = Action(A.RemovePollution);
        (a.S_OpenChest_Active, a.S_OpenChest_NoEnergy, a.S_OpenChest_NotAv) = Action(A.OpenChest);
        (a.S_Attack_Melee_Active, a.S_Attack_Melee_NoEnergy, a.S_Attack_Melee_NotAv) = Action(A.AttackMelee);
        (a.S_Attack_Range_Active, a.S_Attack_Range_NoEnergy, a.S_Attack_Range_NotAv) = Action(A.AttackRange);
        (a.S_TakeAward_Active, a.S_TakeAward_NoEnergy, a.S_TakeAward_NotAv) = Action(A.TakeAward);
        (a.S_LongRangeShot_Active, a.S_LongRangeShot_NoEnergy, a.S_LongRangeShot_NotAv) = Action(A.LongRangeShot);
        (a.S_Melee_Attack_Melee_WirlwindOfSwords_Active, a.S_Melee_Attack_Melee_WirlwindOfSwords_NoEnergy, a.S_Melee_Attack_Melee_WirlwindOfSwords_NotAv) = Action(A.Whirlwind);
        (a.S_State_KnifeFromTheDark_Active, a.S_State_KnifeFromTheDark_NoEnergy, a.S_State_KnifeFromTheDark_NotAv) = Action(A.KnifeFromTheDark);
        (a.S_CallAirship_Active, a.S_CallAirship_NoEnergy, a.S_CallAirship_NotAv) = Action(A.CallAirship);
        (a.S_Stealth_Active, a.S_Stealth_NoEnergy, a.S_Stealth_NotAv) = Action(A.Stealth);
        (a.S_Contrattack_Active, a.S_Contrattack_NoEnergy, a.S_Contrattack_NotAv) = Action(A.Contrattack);
        (a.S_BlindDefense_Active, a.S_BlindDefense_NoEnergy, a.S_BlindDefense_NotAv) = Action(A.BlindDefense);
        (a.S_AimedShot_Active, a.S_AimedShot_NoEnergy, a.S_AimedShot_NotAv) = Action(A.AimedShot);
        (a.S_Pathfinder_Active, a.S_Pathfinder_NoEnergy, a.S_Pathfinder_NotAv) = Action(A.Pathfinder);
        (a.S_ProtectionFromShackles_Active, a.S_ProtectionFromShackles_NoEnergy, a.S_ProtectionFromShackles_NotAv) = Action(A.ProtectionFromShackles);
        (a.S_Zinger_Active, a.S_Zinger_NoEnergy, a.S_Zinger_NotAv) = Action(A.Zinger);
        (a.S_Repair_Active, a.S_Repair_NoEnergy, a.S_Repair_NotAv) = Action(A.Repair);
        (a.S_Hunter_Active, a.S_Hunter_NoEnergy, a.S_Hunter_NotAv) = Action(A.Hunter);
        (a.S_ProtectionFromPoison_Active, a.S_ProtectionFromPoison_NoEnergy, a.S_ProtectionFromPoison_NotAv) = Action(A.ProtectionFromPoison);
        (a.S_Collector_Active, a.S_Collector_NoEnergy, a.S_Collector_NotAv) = Action(A.Collector);
        (a.S_ArtShelling_Active, a.S_ArtShelling_NoEnergy, a.S_ArtShelling_NotAv) = Action(A.ArtShelling);
        (a.S_Healer_Active, a.S_Healer_NoEnergy, a.S_Healer_NotAv) = Action(A.Healer);
    }

    /// <summary>
    /// Makes the three sprites in the order in which FillActions takes them apart; swapping two
    /// here would swap them for every family. The state's number ends the sprite's name, so the
    /// three markers of Go differ only in what follows art.action.Go.
    /// </summary>
    static (Sprite, Sprite, Sprite) Action(A.Family family) =>
        (ActionIcon(family, Action_Show_States.IsActive), ActionIcon(family, Action_Show_States.IsNoEnergy), ActionIcon(family, Action_Show_States.IsNotAv));

    /// <summary>A marker sprite of its own, painted when first shown.</summary>
    public static Sprite ActionIcon(A.Family family, Action_Show_States state) =>
        new($"art.action.{family.Name}.{(int)state}", A.Pixels, A.Pixels, () => A.Picture(family, state), A.Pixels / ArtStyle.ActionSize);

    /// <summary>
    /// Fills two holders on the same GameObject: first one picture per item kind, then two per item
    /// type.
    /// </summary>
    public static void FillItems(ItemsManager items)
    {
        var a = items.itemAssets = items.GameObject.AddComponent<ItemAssets>();
        // Each slot is tied by hand to the kind of the same name, and the compiler does not check
        // the pairing. A kind left out gets no sprite from here, though Item still makes one for a
        // caller that asks.
        a.sDagger = Item(I.Dagger);
        a.sAxe = Item(I.Axe);
        a.sSword = Item(I.Sword);
        a.sBow = Item(I.Bow);
        a.sShield_Wooden = Item(I.Shield_Wooden);
        a.sShield_Steel = Item(I.Shield_Steel);
        a.sMace = Item(I.Mace);
        a.sCrossbow = Item(I.Crossbow);
        a.sClub = Item(I.Club);
        a.sHammer = Item(I.Hammer);
        a.sSteel = Item(I.Steel);
        a.sWoods = Item(I.Woods);
        a.sGold_Coin = Item(I.Gold_Coin);
        a.sSapphire = Item(I.Sapphire);
        a.sRope = Item(I.Rope);
        a.sStone = Item(I.Stone);
        a.sBottle = Item(I.Bottle);
        a.sCloth = Item(I.Cloth);
        a.sGold = Item(I.Gold);
        a.sCaterpillarEyeFalse = Item(I.CaterpillarEyeFalse);
        a.sCaterpillarPaste = Item(I.CaterpillarPaste);
        a.sFish = Item(I.Fish);
        a.sHoney = Item(I.Honey);
        a.sFood_Health = Item(I.Food_Health);
        a.sFood_Attack = Item(I.Food_Attack);
        a.sFood_Defence = Item(I.Food_Defence);
        a.sFood_Energy = Item(I.Food_Energy);
        a.sPotion_Health_0 = Item(I.Potion_Health_0);
        a.sPotion_Attack_0 = Item(I.Potion_Attack_0);
        a.sPotion_Defence_0 = Item(I.Potion_Defence_0);
        a.sPotion_Energy_0 = Item(I.Potion_Energy_0);
        a.sReburn = Item(I.Reburn);
        a.sBarrelOfWater = Item(I.BarrelOfWater);
        a.sBoots = Item(I.Boots);
        a.sHelmet = Item(I.Helmet);
        a.sNecklaceOfLuck = Item(I.NecklaceOfLuck);
        a.sGloves = Item(I.Gloves);
        a.sRingOfContrattack = Item(I.RingOfContrattack);
        a.sCompass = Item(I.Compass);
        a.sFireCape = Item(I.FireCape);
        a.sKey = Item(I.Key);
        a.sBackpack = Item(I.Backpack);

        // A type has two looks, so ItemType puts the flag into the sprite name as 1 or 0; without
        // it the active and inactive tabs would share a name. T.None has a pair like the rest.
        var t = items.itemTypesAssets = items.GameObject.AddComponent<ItemTypesAssets>();
        (t.S_Weapon_Active, t.S_Weapon_Inactive) = (ItemType(T.Weapon, true), ItemType(T.Weapon, false));
        (t.S_Food_Active, t.S_Food_Inactive) = (ItemType(T.Food, true), ItemType(T.Food, false));
        (t.S_Artifact_Active, t.S_Artifact_Inactive) = (ItemType(T.Artifact, true), ItemType(T.Artifact, false));
        (t.S_Material_Active, t.S_Material_Inactive) = (ItemType(T.Material, true), ItemType(T.Material, false));
        (t.S_None_Active, t.S_None_Inactive) = (ItemType(T.None, true), ItemType(T.None, false));
    }

    /// <summary>
    /// Makes a new sprite named by the kind's number, such as art.item.7.0 for a kind whose value
    /// is 7. Items share one pixel size and one world size, so they come out at the same scale.
    /// </summary>
    public static Sprite Item(I kind) => Lazy("item", (int)kind, 0, ItemIcons.Pixels, ArtStyle.ItemSize, () => ItemIcons.Picture(kind));

    /// <summary>A type's tab picture, bright for the chosen tab.</summary>
    public static Sprite ItemType(T type, bool active) =>
        Lazy("itemtype", (int)type, active ? 1 : 0, ItemIcons.Pixels, ArtStyle.ItemSize, () => ItemIcons.TypePicture(type, active));

    /// <summary>
    /// The holder goes on the player manager's own GameObject. Recipes, bonuses and starting items
    /// are handled alike, with a single picture for each good.
    /// </summary>
    public static void FillShopGoods(Player_Manager player)
    {
        var a = player.progress_Shop_Assets = player.GameObject.AddComponent<Progress_Shop_Assets>();
        a.S_Recipe_Axe = Good(G.Recipe_Axe);
        a.S_Recipe_ShieldSteel = Good(G.Recipe_ShieldSteel);
        a.S_Recipe_Bow = Good(G.Recipe_Bow);
        a.S_Recipe_CrossBow = Good(G.Recipe_CrossBow);
        a.S_Recipe_PotionAttack = Good(G.Recipe_PotionAttack);
        a.S_Recipe_PotionDefence = Good(G.Recipe_PotionDefence);
        a.S_BonusPar_Defence = Good(G.BonusPar_Defence);
        a.S_BonusPar_Health = Good(G.BonusPar_Health);
        a.S_Recipe_Compass = Good(G.Recipe_Compass);
        a.S_Recipe_Key = Good(G.Recipe_Key);
        a.S_StartItem_FoodHealth = Good(G.StartItem_FoodHealth);
        a.S_StartItem_Reburns = Good(G.StartItem_Reburns);
        a.S_StartItem_WarriorSet = Good(G.StartItem_WarriorSet);
    }

    /// <summary>
    /// Adds no component, so the caller must bring a holder that exists. The slot names do not all
    /// match the characters: the Player_Male_1 slots take Pellory's portraits and the
    /// Player_Male_1_Base slots take Ossiwen's.
    /// </summary>
    public static void FillPortraits(Char_Assets a)
    {
        (a.s_Player_Male_1_Norm, a.s_Player_Male_1_Angry, a.s_Player_Male_1_Laugh, a.s_Player_Male_1_Sad) = Moods(C.Pellory);
        (a.s_Player_Male_1_Base_Norm, a.s_Player_Male_1_Base_Angry, a.s_Player_Male_1_Base_Laugh, a.s_Player_Male_1_Base_Sad) = Moods(C.Ossiwen);
        // This character gets the Norm portrait only; the others get four each through Moods.
        a.s_Player_Female_1_Norm = Portrait(C.Female_1, Char_Emotion_Kinds.Norm);
        (a.s_Thill_Norm, a.s_Thill_Angry, a.s_Thill_Laugh, a.s_Thill_Sad) = Moods(C.Thill);
        (a.s_Baron_Norm, a.s_Baron_Angry, a.s_Baron_Laugh, a.s_Baron_Sad) = Moods(C.Baron);
        (a.s_Robin_Norm, a.s_Robin_Angry, a.s_Robin_Laugh, a.s_Robin_Sad) = Moods(C.Robin);
        (a.s_Princess_Norm, a.s_Princess_Angry, a.s_Princess_Laugh, a.s_Princess_Sad) = Moods(C.Princess);
        (a.s_Shaluy_Norm, a.s_Shaluy_Angry, a.s_Shaluy_Laugh, a.s_Shaluy_Sad) = Moods(C.Shaluy);
        (a.s_Rzhavuy_Norm, a.s_Rzhavuy_Angry, a.s_Rzhavuy_Laugh, a.s_Rzhavuy_Sad) = Moods(C.Rzhavuy);
    }

    /// <summary>
    /// Norm, Angry, Laugh, Sad is the order in which FillPortraits takes the tuple apart. All four
    /// are Sprites, so changing the order on one side only would compile and put the wrong mood in
    /// the slots.
    /// </summary>
    static (Sprite, Sprite, Sprite, Sprite) Moods(C kind) =>
        (Portrait(kind, Char_Emotion_Kinds.Norm), Portrait(kind, Char_Emotion_Kinds.Angry),
         Portrait(kind, Char_Emotion_Kinds.Laugh), Portrait(kind, Char_Emotion_Kinds.Sad));

    /// <summary>
    /// Each walker fills two slots, figure and icon, from one W value; the skull and the den have
    /// one slot each.
    /// </summary>
    public static void FillWalkers(Walkers_Assets a)
    {
        // The skull belongs to no walker kind, so it has a factory of its own that takes no
        // argument.
        a.s_PlayerUnit_Skull = Skull();
        (a.s_PlayerUnit_Male_1, a.s_PlayerUnit_Male_1_Icon) = Walker(W.Player_Male_1);
        (a.s_PlayerUnit_Female_1, a.s_PlayerUnit_Female_1_Icon) = Walker(W.Player_Female_1);
        (a.s_EnemyUnit_Ogre, a.s_EnemyUnit_Ogre_Icon) = Walker(W.Enemy_Ogre);
        (a.s_EnemyUnit_Troll, a.s_EnemyUnit_Troll_Icon) = Walker(W.Enemy_Troll);
        (a.s_EnemyUnit_Knight, a.s_EnemyUnit_Knight_Icon) = Walker(W.Enemy_Knight);
        (a.s_EnemyUnit_Farmer, a.s_EnemyUnit_Farmer_Icon) = Walker(W.Enemy_Farmer);
        (a.s_EnemyUnit_Goblin, a.s_EnemyUnit_Goblin_Icon) = Walker(W.Enemy_Goblin);
        (a.s_EnemyUnit_Paladin, a.s_EnemyUnit_Paladin_Icon) = Walker(W.Enemy_Paladin);
        (a.s_EnemyUnit_Thief, a.s_EnemyUnit_Thief_Icon) = Walker(W.Enemy_Thief);
        (a.s_EnemyUnit_Robber, a.s_EnemyUnit_Robber_Icon) = Walker(W.Enemy_Robber);
        (a.s_EnemyUnit_MageFire, a.s_EnemyUnit_MageFire_Icon) = Walker(W.Enemy_MageFire);
        (a.s_EnemyUnit_Bodyguard, a.s_EnemyUnit_Bodyguard_Icon) = Walker(W.Enemy_Bodyguard);
        (a.s_NPC_Baron, a.s_NPC_Baron_Icon) = Walker(W.NPC_Baron);
        (a.s_NPC_Princess, a.s_NPC_Princess_Icon) = Walker(W.NPC_Princess);
        (a.s_NPC_Rshavuy, a.s_NPC_Rshavuy_Icon) = Walker(W.NPC_Rshavuy);
        // Cave1 is the one den given a slot here; Den makes the sprite of another kind when asked.
        a.s_Den_Cave = Den(Den_Kinds.Cave1);
    }

    /// <summary>
    /// Figure first and icon second, as FillWalkers expects. Each has its own pixel size, world
    /// size and paint routine, so the icon is not the figure scaled down.
    /// </summary>
    static (Sprite, Sprite) Walker(W kind) => (WalkerImage(kind), WalkerIcon(kind));

    // A walker's pictures are painted ahead: a new row's enemy shows in the frame its row arrives.
    public static Sprite WalkerImage(W kind) => Lazy("walker", (int)kind, 0, WalkerArt.Pixels, ArtStyle.WalkerSize, () => WalkerArt.Picture(kind), ahead: true);

    /// <summary>The head and shoulders, for portraits and lists.</summary>
    public static Sprite WalkerIcon(W kind) => Lazy("walker icon", (int)kind, 0, WalkerArt.IconPixels, WalkerArt.IconSize, () => WalkerArt.IconPicture(kind), ahead: true);

    /// <summary>
    /// Leaves out the ahead flag, so PaintsAhead stays false, unlike for the walkers and the skull.
    /// </summary>
    public static Sprite Den(Den_Kinds kind) => Lazy("den", (int)kind, 0, DenArt.Pixels, ArtStyle.DenSize, () => DenArt.Picture(kind));

    /// <summary>
    /// Shares the family word with WalkerImage. The -1 gives it the name art.walker.-1.0, which
    /// stays apart from the kinds' names as long as no W has that value.
    /// </summary>
    public static Sprite Skull() => Lazy("walker", -1, 0, WalkerArt.Pixels, ArtStyle.WalkerSize, WalkerArt.SkullPicture, ahead: true);

    public static void FillPars(Walker_Pars_Assets a)
    {
        a.sHealth = Par(P.Health);
        a.sEnergy = Par(P.Energy);
        a.sAttack = Par(P.Attack);
        // The same kind as the line above, told apart by the flag: if Attack were 2, the two names
        // would be art.par.2.0 and art.par.2.1.
        a.sAttackDistance = Par(P.Attack, ranged: true);
        a.sDefence = Par(P.Defence);
        a.sDuration = Par(P.Duration);
        // Effects have no P value to be named by, so they use fixed numbers: art.mark.3.1 for
        // positive and art.mark.3.0 for negative. Another sprite of the mark family must not take
        // these pairs.
        a.sEffectPositive = Lazy("mark", 3, 1, MarkArt.Pixels, MarkArt.EffectSize, () => MarkArt.EffectPicture(true));
        a.sEffectNegative = Lazy("mark", 3, 0, MarkArt.Pixels, MarkArt.EffectSize, () => MarkArt.EffectPicture(false));
    }

    /// <summary>
    /// Fills one slot per perk, the active one, and then the picture for no perk. A new K needs its
    /// own line here.
    /// </summary>
    public static void FillPerks(Perks_Assets a)
    {
        a.s_Player_SuperAttack_Active = Perk(K.Player_SuperAttack);
        a.s_Player_WirlwindOfSwords_Active = Perk(K.Player_WirlwindOfSwords);
        a.s_Player_HeavyArmor_Active = Perk(K.Player_HeavyArmor);
        a.s_Player_Healer_Active = Perk(K.Player_Healer);
        a.s_Player_Recovery_Active = Perk(K.Player_Recovery);
        a.s_Player_ArtShelling_Active = Perk(K.Player_ArtShelling);
        a.s_Player_OpenMarket_Active = Perk(K.Player_OpenMarket);
        a.s_Player_Web_Active = Perk(K.Player_Web);
        a.s_Player_Poison_Active = Perk(K.Player_Poison);
        a.s_Player_Fireballs_Active = Perk(K.Player_Fireballs);
        a.s_Player_Vampire_Active = Perk(K.Player_Vampire);
        a.s_Player_Jump_Active = Perk(K.Player_Jump);
        a.s_Player_Castling_Active = Perk(K.Player_Castling);
        a.s_Player_ClearFog_Active = Perk(K.Player_ClearFog);
        a.s_Player_RechargeEnergy_Active = Perk(K.Player_RechargeEnergy);
        a.s_Player_PutOutFires_Active = Perk(K.Player_PutOutFires);
        a.s_Player_FindChest_Active = Perk(K.Player_FindChest);
        a.s_Player_ExplosionOfPain_Active = Perk(K.Player_ExplosionOfPain);
        a.s_Player_CallWorm_Active = Perk(K.Player_CallWorm);
        a.s_Player_FindTreasures_Active = Perk(K.Player_FindTreasures);
        a.s_Player_WallOfPain_Active = Perk(K.Player_WallOfPain);
        a.s_Player_Flash_Active = Perk(K.Player_Flash);
        // Uses -1 where the other perks put their kind's number, so its name stays apart as long
        // as no K has that value.
        a.s_None = Lazy("perk", -1, 0, PerkArt.Pixels, PerkArt.Size, PerkArt.NonePicture);
    }

    /// <summary>
    /// ArtCatalogue gets its perks from PerkArt.Get and not from here, so a change of size or name
    /// in this method does not reach the catalogue's entries.
    /// </summary>
    static Sprite Perk(K kind) => Lazy("perk", (int)kind, 0, PerkArt.Pixels, PerkArt.Size, () => PerkArt.Picture(kind));

    /// <summary>
    /// The flag goes both to the paint routine and into the name's last number. The two belong
    /// together, or one name would stand for two different pictures.
    /// </summary>
    static Sprite Par(P kind, bool ranged = false) =>
        Lazy("par", (int)kind, ranged ? 1 : 0, MarkArt.Pixels, MarkArt.ParSize, () => MarkArt.ParPicture(kind, ranged));

    /// <summary>
    /// Here the second number is the mood: art.portrait.2.0 and art.portrait.2.1 would be character
    /// 2 in moods 0 and 1.
    /// </summary>
    static Sprite Portrait(C kind, Char_Emotion_Kinds mood) =>
        Lazy("portrait", (int)kind, (int)mood, PortraitArt.Pixels, PortraitArt.Size, () => PortraitArt.Picture(kind, mood));

    /// <summary>
    /// The space in the family word goes into the name as it stands, so value 4 gives art.shop
    /// good.4.0.
    /// </summary>
    static Sprite Good(G kind) => Lazy("shop good", (int)kind, 0, ShopGoodArt.Pixels, ShopGoodArt.Size, () => ShopGoodArt.Picture(kind));

    /// <summary>
    /// Makes a square sprite without running paint, which the sprite calls later. The name is built
    /// from family, a and b, so each picture needs its own three. The scale is pixels / size: 96
    /// pixels shown 1.5 units wide give 64 pixels per unit, and a size of 0 would give infinity and
    /// no exception, as the division is in float. Each call makes a new Sprite, whereas ArtCache
    /// returns the one it already holds.
    /// </summary>
    static Sprite Lazy(string family, int a, int b, int pixels, float size, Func<PixelImage> paint, bool ahead = false) =>
        new($"art.{family}.{a}.{b}", pixels, pixels, paint, pixels / size) { PaintsAhead = ahead };
}
