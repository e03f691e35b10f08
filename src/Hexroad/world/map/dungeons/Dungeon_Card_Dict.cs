/*
 * Builds the table that maps each card kind to its definition: two text keys, a face picture and
 * the effect object that runs when the card is processed. The constructor fills it through the
 * private Add, which derives the text keys from the kind, and S reads it back. There is one effect
 * object per kind, shared by every draw of that card, so anything a card stores on itself, such as
 * a drawn reward, is seen wherever the card lies.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.World.Characters;
using static Hexroad.Missions.Mission_Kinds;
using static Hexroad.Player.Items.ItemTypes;
using static Hexroad.World.Characters.Walker_Kinds;
using static Hexroad.World.Map.Dungeons.Dungeon_Card_Kinds;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Dungeons;

/// <summary>The 46 cards, each with its one shared effect. A card's texts are keyed by its kind's name.</summary>
public sealed class Dungeon_Card_Dict
{
    /// <summary>A card drawn from the first mission on.</summary>
    const Hexroad.Missions.Mission_Kinds Always = Hexroad.Missions.Mission_Kinds.None;

    /// <summary>
    /// Keyed by the card's own kind, so an entry cannot be filed under another kind.
    /// </summary>
    public readonly Dictionary<Dungeon_Card_Kinds, sDungeon_Card> dict = [];

    /// <summary>
    /// The text keys are parsed here, so a card without its texts fails while the table is built,
    /// not when the card is first shown.
    /// </summary>
    public Dungeon_Card_Dict(Dungeon_Assets? a)
    {
        // Without assets all four faces are null, and the cards are still built with their
        // effects.
        Sprite? enemy = a?.S_Card_Enemy, bonus = a?.S_Card_Bonus, chest = a?.S_Card_Chest, poison = a?.S_Card_Poison;
        Add(enemy, new Dungeon_Card_Enemy(Farm_OwnerAngry, Always, [Enemy_Farmer], 100));
        // With a chance of 100 the whole list appears, as long as a free cell beside the walker is
        // found for each enemy.
        Add(enemy, new Dungeon_Card_Enemy(Farm_OwnerAngryWithGuard, Mission_1_2, [Enemy_Farmer, Enemy_Robber, Enemy_Ogre], 100));
        // Takes the same arguments as Dungeon_Card_Chest, but the drawn stack is left as a chest
        // near the walker instead of going to the warehouse.
        Add(bonus, new Dungeon_Card_ChestGeneration(Farm_OwnerGood, Always, 1, 3, [Artifact, Material, Weapon]));
        // Levels 0 to 3 and the item types go to the reward draw when the card is laid out, so the
        // stack is fixed before the card is processed.
        Add(bonus, new Dungeon_Card_Chest(Farm_FoodStock, Always, 0, 3, [Food]));
        Add(bonus, new Dungeon_Card_HealthRestore(Farm_HealthApple, Always, true, false));
        Add(poison, new Dungeon_Card_Pollution(Farm_OldStocks, Always, PollutionKinds.Poison));
        // Offered only while the current walker's Defence grade is below its maximum.
        Add(bonus, new Dungeon_Card_BonusConst(Farm_OakTinkture, Always, Walker_Pars_Kinds.Defence));
        Add(enemy, new Dungeon_Card_Enemy(People_Robbers, Mission_1_2, [Enemy_Ogre, Enemy_Robber], 100));
        Add(chest, new Dungeon_Card_Chest(People_Trader, Always, 0, 3, [Food, Material]));
        Add(bonus, new Dungeon_Card_AddExp(People_Sage, Always, 2));
        Add(bonus, new Dungeon_Card_ChestGeneration(People_OldPirate, Always, 1, 3, [Artifact, Material, Weapon]));
        Add(enemy, new Dungeon_Card_Wound(Mine_Collapse, Always, 2));
        Add(chest, new Dungeon_Card_Chest(Mine_Resources, Always, 0, 3, [Material]));
        Add(chest, new Dungeon_Card_Chest(Mine_AncientCache, Always, 0, 3, [Artifact]));
        Add(poison, new Dungeon_Card_Pollution(Mine_Fire, Mission_1_3, PollutionKinds.Fire, true));
        Add(enemy, new Dungeon_Card_Enemy(Mine_MinersAngry, Always, [Enemy_Goblin, Enemy_Farmer], 100));
        Add(bonus, new Dungeon_Card_BonusConst(Mine_MinersGood, Always, Walker_Pars_Kinds.Health));
        Add(poison, new Dungeon_Card_Pollution(Mine_MinersGoodPoison, Always, PollutionKinds.Poison));
        Add(poison, new Dungeon_Card_Pollution(Cave_MushroomPoison, Always, PollutionKinds.Poison));
        Add(bonus, new Dungeon_Card_BonusConst(Cave_MushroomEdible, Always, Walker_Pars_Kinds.Health));
        Add(chest, new Dungeon_Card_Chest(Cave_Chest, Always, 0, 3, [Material, Food]));
        Add(enemy, new Dungeon_Card_Enemy(Cave_Ambush, Mission_1_2, [Enemy_Robber, Enemy_Ogre], 100));
        Add(poison, new Dungeon_Card_Pollution(Cave_Pit, Always, PollutionKinds.Web));
        Add(chest, new Dungeon_Card_Chest(Cave_Armory, Always, 0, 3, [Weapon]));
        // The list is walked entry by entry, so naming a kind twice asks for two enemies of it.
        Add(enemy, new Dungeon_Card_Enemy(Cave_GoblinsLunch, Always, [Enemy_Goblin, Enemy_Goblin], 100));
        // Equal bounds fix the count: the draw is Range(1, 2), whose upper end is excluded, so it
        // gives 1.
        Add(chest, new Dungeon_Card_ChestItems(Cave_GoblinsWedding, Always, 1, 1, ItemKinds.Reburn));
        Add(enemy, new Dungeon_Card_Thief(Town_Thief, Always, 1, 5, ItemKinds.Gold_Coin));
        // The draw is Range(1, 11), so 1 to 10 coins.
        Add(chest, new Dungeon_Card_ChestItems(Town_Find, Always, 1, 10, ItemKinds.Gold_Coin));
        Add(bonus, new Dungeon_Card_AddExp(Town_QuestExp, Always, 1));
        Add(chest, new Dungeon_Card_ChestItems(Town_QuestMoney, Always, 1, 10, ItemKinds.Gold_Coin));
        Add(enemy, new Dungeon_Card_Enemy(Town_Bandits, Mission_1_3, [Enemy_Robber, Enemy_Ogre], 100));
        Add(poison, new Dungeon_Card_Pollution(Town_Tavern_Poisoning, Always, PollutionKinds.Poison));
        Add(bonus, new Dungeon_Card_Bonus(Town_Tavern_Power, Always, new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Attack, 2, 5)));
        Add(bonus, new Dungeon_Card_HealthRestore(Town_Massage, Always, true, true));
        Add(bonus, new Dungeon_Card_BonusConst(Town_Training, Always, Walker_Pars_Kinds.Attack));
        Add(enemy, new Dungeon_Card_Enemy(OgrsDivorce_Fight, Always, [Enemy_Ogre], 100));
        Add(bonus, new Dungeon_Card_Bonus(OgrsDivorce_ToastWife, Always, new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Defence, 1, 7)));
        Add(bonus, new Dungeon_Card_AddExp(OgrsDivorce_ToastHusb, Always, 3));
        // The face is chosen for each card and is not tied to the effect's class: this pollution
        // card shows the enemy face, while others show the poison one.
        Add(enemy, new Dungeon_Card_Pollution(OgrsDivorce_KilledGuest, Always, PollutionKinds.Poison));
        Add(enemy, new Dungeon_Card_ChestItems(OgrsDivorce_TheftOfGifts, Always, 1, 3, ItemKinds.Gold_Coin));
        Add(enemy, new Dungeon_Card_Pollution(OgrsDivorce_MutualCurse, Always, PollutionKinds.Fire));
        Add(bonus, new Dungeon_Card_Bonus(WellOfTime_Past_Buff_Attack, Always, new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Attack, 1, 7)));
        Add(enemy, new Dungeon_Card_Pollution(WellOfTime_Future_Pollution_Web, Always, PollutionKinds.Web));
        Add(enemy, new Dungeon_Card_Pollution(WellOfTime_Past_Pollution_Health, Always, PollutionKinds.Poison));
        Add(chest, new Dungeon_Card_Bonus(WellOfTime_Future_Buff_Defence, Always, new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Defence, 1, 7)));
        // The first enemy that finds a cell always appears and each later one has a 70 percent
        // chance. With free cells for all three that is one to three enemies, 1 + 0.7 + 0.7 = 2.4
        // on average.
        Add(enemy, new Dungeon_Card_Enemy(WellOfTime_Past_Ghosts, Always, [Enemy_Robber, Enemy_Paladin, Enemy_Thief], 70));
    }

    /// <summary>
    /// Farm_OwnerAngry, for example, gets the keys Dungeon_Card_Farm_OwnerAngry_n and
    /// Dungeon_Card_Farm_OwnerAngry_d. Both must exist in LocalStrings with the same letter case,
    /// or Enum.Parse throws; a new or renamed kind therefore needs its two texts as well.
    /// </summary>
    void Add(Sprite? face, I_Dungeon_Card card) =>
        Add(new sDungeon_Card(card.kind, Key(card.kind, "_n"), Key(card.kind, "_d"), face, card));

    // The keys are named after the card kinds, exactly.
    static LocalStrings Key(Dungeon_Card_Kinds kind, string suffix) =>
        Enum.Parse<LocalStrings>("Dungeon_Card_" + kind + suffix, ignoreCase: false);

    /// <summary>
    /// A second card of the same kind silently replaces the first.
    /// </summary>
    public void Add(sDungeon_Card card) => dict[card.kind] = card;

    /// <summary>
    /// Throws KeyNotFoundException for a kind that has no card.
    /// </summary>
    public sDungeon_Card S(Dungeon_Card_Kinds kind) => dict[kind];
}
