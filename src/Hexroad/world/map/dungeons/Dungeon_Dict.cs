/*
 * Builds the table from dungeon kind to its record of texts, picture, deck and ground. The
 * constructor fills it through Add, and Dungeon_Commands.S reads it. Decks hold card kinds, not
 * effects; sDungeon.GetCards looks the effects up at the draw, so this table can be built before
 * the card table.
 */
using Hexroad.Core.Texts;
using static Hexroad.World.Map.Dungeons.Dungeon_Card_Kinds;

namespace Hexroad.World.Map.Dungeons;

/// <summary>The seven dungeons; None has no record.</summary>
public sealed class Dungeon_Dict
{
    public readonly Dictionary<Dungeon_Kinds, sDungeon> dict = [];

    public Dungeon_Dict(Dungeon_Assets? a)
    {
        Add(new sDungeon(Dungeon_Kinds.Farm, LocalStrings.Dungeon_Farm_n, LocalStrings.Dungeon_Farm_d, a?.S_Dungeon_Farm, [Farm_OwnerAngry, Farm_OwnerAngryWithGuard, Farm_OwnerGood, Farm_FoodStock, Farm_HealthApple, Farm_OldStocks, Farm_OakTinkture], SurfaceKinds.Field));
        Add(new sDungeon(Dungeon_Kinds.Mine, LocalStrings.Dungeon_Mine_n, LocalStrings.Dungeon_Mine_d, a?.S_Dungeon_Mine, [Mine_Collapse, Mine_Resources, Mine_AncientCache, Mine_Fire, Mine_MinersAngry, Mine_MinersGood, Mine_MinersGoodPoison], SurfaceKinds.Forest));
        // Cave_GoblinsLunch takes two of the nine places, a share of 2/9 while every card of the
        // deck is available.
        Add(new sDungeon(Dungeon_Kinds.Cave, LocalStrings.Dungeon_Cave_n, LocalStrings.Dungeon_Cave_d, a?.S_Dungeon_Cave, [Cave_MushroomPoison, Cave_MushroomEdible, Cave_Chest, Cave_Ambush, Cave_Pit, Cave_Armory, Cave_GoblinsLunch, Cave_GoblinsLunch, Cave_GoblinsWedding], SurfaceKinds.Forest));
        Add(new sDungeon(Dungeon_Kinds.People, LocalStrings.Dungeon_People_n, LocalStrings.Dungeon_People_d, a?.S_Dungeon_People, [People_Robbers, People_Trader, People_Sage, People_OldPirate], SurfaceKinds.Hills));
        Add(new sDungeon(Dungeon_Kinds.Town, LocalStrings.Dungeon_Town_n, LocalStrings.Dungeon_Town_d, a?.S_Dungeon_Town, [Town_Thief, Town_Find, Town_QuestExp, Town_QuestMoney, Town_Bandits, Town_Tavern_Poisoning, Town_Tavern_Power, Town_Massage, Town_Training], SurfaceKinds.Hills));
        // The kind and text keys have the Cyrillic es, the picture and card kinds a Latin c, so a
        // search for one spelling misses the other.
        Add(new sDungeon(Dungeon_Kinds.OgrsDivorсe, LocalStrings.Dungeon_OgrsDivorсe_n, LocalStrings.Dungeon_OgrsDivorсe_d, a?.S_Dungeon_OgrsDivorce, [OgrsDivorce_Fight, OgrsDivorce_ToastWife, OgrsDivorce_ToastHusb, OgrsDivorce_KilledGuest, OgrsDivorce_TheftOfGifts, OgrsDivorce_MutualCurse], SurfaceKinds.Forest));
        Add(new sDungeon(Dungeon_Kinds.WellOfTime, LocalStrings.Dungeon_WellOfTime_n, LocalStrings.Dungeon_WellOfTime_d, a?.S_Dungeon_WellOfTime, [WellOfTime_Past_Buff_Attack, WellOfTime_Future_Pollution_Web, WellOfTime_Past_Pollution_Health, WellOfTime_Future_Buff_Defence, WellOfTime_Past_Ghosts], SurfaceKinds.Forest));
    }

    /// <summary>
    /// A second record of the same kind replaces the first instead of throwing.
    /// </summary>
    public void Add(sDungeon dungeon) => dict[dungeon.kind] = dungeon;

    /// <summary>
    /// Throws for a kind without a record, None included; AddDungeon tests for None before asking.
    /// </summary>
    public sDungeon S(Dungeon_Kinds kind) => dict[kind];
}
