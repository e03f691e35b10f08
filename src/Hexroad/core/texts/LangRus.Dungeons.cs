/*
 * Fills the Russian document with the dungeon texts: first a name and a description for each
 * dungeon, then the same pair for each card, with the dungeon named after Dungeon_Card_ in the
 * key. InitDungeons sends them to Add one by one, and the order has no effect on lookups because
 * the dictionary goes by key. Many descriptions end with an effect in brackets, such as a bonus
 * and its number of turns. These are plain characters, not values read from the game's rules, so a
 * changed rule needs the same change in its text.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Has to run before a dungeon text is looked up, since GetString answers NOT_TRANSLATED for a
    /// key not yet added. It can run only once per document: the second time, Dungeon_Cave_n is
    /// already present and Add throws.
    /// </summary>
    internal void InitDungeons()
    {
        Add(LocalStrings.Dungeon_Cave_n, "Подземелье");
        Add(LocalStrings.Dungeon_Cave_d, "Среди груды камней ты находишь вход в древнюю пещеру. Возможно, она скрывает что-то ценное?");
        // The same word stands under Building_Farm_n. Add checks the key and not the text, so
        // equal texts don't clash, and either one can be changed alone.
        Add(LocalStrings.Dungeon_Farm_n, "Ферма");
        Add(LocalStrings.Dungeon_Farm_d, "На отшибе стоит одинокая ферма. Хозяева могут встретить тебя по-разному."); // authored
        Add(LocalStrings.Dungeon_Mine_n, "Шахта");
        Add(LocalStrings.Dungeon_Mine_d, "Старая шахта уходит глубоко под землю. Внутри можно найти ресурсы, а можно и беду."); // authored
        Add(LocalStrings.Dungeon_People_n, "Странник");
        Add(LocalStrings.Dungeon_People_d, "Навстречу тебе идет странник. Кто знает, что у него на уме?"); // authored
        Add(LocalStrings.Dungeon_Town_n, "Городок");
        Add(LocalStrings.Dungeon_Town_d, "Небольшой городок живет своей жизнью. Здесь есть кабак, торговцы и, конечно, воры."); // authored
        // The с in Divorсe is a Cyrillic letter in this key and the next, while the card keys
        // below have the Latin one. The compiler and the ordinal name lookup in LangManager treat
        // the two as different letters, so copy this key instead of typing it.
        Add(LocalStrings.Dungeon_OgrsDivorсe_n, "Развод огров");
        Add(LocalStrings.Dungeon_OgrsDivorсe_d, "Огры шумно празднуют развод. Гостям тут рады, но драки случаются часто."); // authored
        Add(LocalStrings.Dungeon_WellOfTime_n, "Колодец времени");
        Add(LocalStrings.Dungeon_WellOfTime_d, "Загляни в колодец, и он покажет тебе прошлое или будущее."); // authored
        // The three Owner cards are variants of one meeting: a farmer alone and angry, a farmer
        // with guards, and a kind one who leaves a chest.
        Add(LocalStrings.Dungeon_Card_Farm_OwnerAngry_n, "Злой фермер");
        Add(LocalStrings.Dungeon_Card_Farm_OwnerAngry_d, "Хозяин фермы не рад незваным гостям и хватается за вилы."); // authored
        Add(LocalStrings.Dungeon_Card_Farm_OwnerAngryWithGuard_n, "Охрана фермы");
        Add(LocalStrings.Dungeon_Card_Farm_OwnerAngryWithGuard_d, "Фермер позвал на помощь охрану. Придется драться."); // authored
        Add(LocalStrings.Dungeon_Card_Farm_OwnerGood_n, "Добрый фермер");
        Add(LocalStrings.Dungeon_Card_Farm_OwnerGood_d, "Добрый фермер оставил для тебя сундук неподалеку."); // authored
        Add(LocalStrings.Dungeon_Card_Farm_FoodStock_n, "Запас еды");
        Add(LocalStrings.Dungeon_Card_Farm_FoodStock_d, "В амбаре ты находишь запас еды."); // authored
        Add(LocalStrings.Dungeon_Card_Farm_HealthApple_n, "Заговоренное яблоко");
        // The bracket lacks the word постоянно, which other cards use for a lasting gain, so the
        // +20 reads as healing and not as a higher maximum.
        Add(LocalStrings.Dungeon_Card_Farm_HealthApple_d, "Ты съедаешь заговоренное яблоко. Раны затягиваются, а яд выходит из тела (Здоровье +20)."); // authored
        Add(LocalStrings.Dungeon_Card_Farm_OldStocks_n, "Старые запасы");
        Add(LocalStrings.Dungeon_Card_Farm_OldStocks_d, "Старые запасы давно испортились. Ты отравился."); // authored
        Add(LocalStrings.Dungeon_Card_Farm_OakTinkture_n, "Дубовая настойка");
        // The word постоянно sets this bonus apart from a timed one, such as the +1 to defence for
        // 7 turns in ToastWife. Keep it when rewording, or the player can't tell the two kinds
        // apart.
        Add(LocalStrings.Dungeon_Card_Farm_OakTinkture_d, "Добродушный хозяин фермы дарит тебе настойку на корнях дуба (Защита +1 постоянно).");
        Add(LocalStrings.Dungeon_Card_People_Robbers_n, "Ограбление");
        Add(LocalStrings.Dungeon_Card_People_Robbers_d, "Странник оказался приманкой разбойников. Готовься к бою!"); // authored
        Add(LocalStrings.Dungeon_Card_People_Trader_n, "Торговец");
        Add(LocalStrings.Dungeon_Card_People_Trader_d, "Бродячий торговец делится с тобой своими товарами."); // authored
        Add(LocalStrings.Dungeon_Card_People_Sage_n, "Обмен опытом");
        // Experience is written with a colon before the number, here and in the QuestExp and
        // ToastHusb cards, while the attack and defence bonuses have none.
        Add(LocalStrings.Dungeon_Card_People_Sage_d, "Мудрый странник делится с тобой своим опытом (Опыт: +2)."); // authored
        Add(LocalStrings.Dungeon_Card_People_OldPirate_n, "Старый пират");
        Add(LocalStrings.Dungeon_Card_People_OldPirate_d, "Старый пират рассказывает, где зарыл свой клад. Сундук где-то рядом."); // authored
        Add(LocalStrings.Dungeon_Card_Mine_Collapse_n, "Обвал в шахте");
        // The one bracket with a negative number: the card takes 2 health, where the others that
        // show a health figure add to it.
        Add(LocalStrings.Dungeon_Card_Mine_Collapse_d, "Своды шахты обрушиваются прямо на тебя (Здоровье: -2)."); // authored
        Add(LocalStrings.Dungeon_Card_Mine_Resources_n, "Залежи ресурсов");
        Add(LocalStrings.Dungeon_Card_Mine_Resources_d, "Ты находишь богатые залежи ресурсов."); // authored
        Add(LocalStrings.Dungeon_Card_Mine_AncientCache_n, "Древний тайник");
        Add(LocalStrings.Dungeon_Card_Mine_AncientCache_d, "В глубине шахты спрятан древний тайник с артефактом."); // authored
        Add(LocalStrings.Dungeon_Card_Mine_Fire_n, "Пожар");
        Add(LocalStrings.Dungeon_Card_Mine_Fire_d, "В шахте вспыхивает пожар, и огонь перекидывается на тебя."); // authored
        Add(LocalStrings.Dungeon_Card_Mine_MinersAngry_n, "Злые шахтеры");
        Add(LocalStrings.Dungeon_Card_Mine_MinersAngry_d, "Шахтеры приняли тебя за вора и бросились в драку."); // authored
        // The title is the same as that of MinersGoodPoison, but this card adds 1 health for good
        // and the other one poisons. With equal titles the player learns the outcome only from the
        // description, so renaming one alone would give it away.
        Add(LocalStrings.Dungeon_Card_Mine_MinersGood_n, "Добрые шахтеры");
        Add(LocalStrings.Dungeon_Card_Mine_MinersGood_d, "Шахтеры угощают тебя крепким чаем (Здоровье +1 постоянно)."); // authored
        Add(LocalStrings.Dungeon_Card_Mine_MinersGoodPoison_n, "Добрые шахтеры");
        Add(LocalStrings.Dungeon_Card_Mine_MinersGoodPoison_d, "Шахтеры угощают тебя обедом, но похлебка оказалась несвежей. Ты отравился."); // authored
        // Unlike the two cards of the kind miners, the mushroom cards reveal their outcome in the
        // title, poisonous here and edible in the next pair.
        Add(LocalStrings.Dungeon_Card_Cave_MushroomPoison_n, "Ядовитый гриб");
        Add(LocalStrings.Dungeon_Card_Cave_MushroomPoison_d, "Ты съедаешь незнакомый гриб. Зря: он оказался ядовитым."); // authored
        Add(LocalStrings.Dungeon_Card_Cave_MushroomEdible_n, "Съедобный гриб");
        Add(LocalStrings.Dungeon_Card_Cave_MushroomEdible_d, "Съедобный гриб придает тебе сил (Здоровье +1 постоянно)."); // authored
        Add(LocalStrings.Dungeon_Card_Cave_Chest_n, "Сундук");
        Add(LocalStrings.Dungeon_Card_Cave_Chest_d, "В углу пещеры стоит старый сундук."); // authored
        Add(LocalStrings.Dungeon_Card_Cave_Ambush_n, "Западня");
        Add(LocalStrings.Dungeon_Card_Cave_Ambush_d, "В пещере тебя поджидали разбойники. Это западня!"); // authored
        Add(LocalStrings.Dungeon_Card_Cave_Pit_n, "Яма");
        // The bracket promises a trap of 2 turns, as the one in Future_Pollution_Web does. That
        // key says Web, yet both texts use the word Капкан, so the player sees one name for the
        // effect.
        Add(LocalStrings.Dungeon_Card_Cave_Pit_d, "Ты проваливаешься в яму и не можешь выбраться (Капкан на 2 хода)."); // authored
        Add(LocalStrings.Dungeon_Card_Cave_Armory_n, "Склад оружия");
        Add(LocalStrings.Dungeon_Card_Cave_Armory_d, "Ты находишь старый склад оружия."); // authored
        Add(LocalStrings.Dungeon_Card_Cave_GoblinsLunch_n, "Лагерь гоблинов");
        Add(LocalStrings.Dungeon_Card_Cave_GoblinsLunch_d, "Гоблины обедают у костра и совсем не рады гостям."); // authored
        Add(LocalStrings.Dungeon_Card_Cave_GoblinsWedding_n, "Свадьба гоблинов");
        // The gift is named without a figure, so the text makes no promise about what the stone
        // does.
        Add(LocalStrings.Dungeon_Card_Cave_GoblinsWedding_d, "Гоблины празднуют свадьбу и дарят тебе камень силы."); // authored
        Add(LocalStrings.Dungeon_Card_Town_Thief_n, "Кража");
        // The loss is given as a part of the coins and not as a sum, so the wording doesn't depend
        // on how many are taken.
        Add(LocalStrings.Dungeon_Card_Town_Thief_d, "В толпе карманник срезал твой кошелек. Часть монет пропала."); // authored
        Add(LocalStrings.Dungeon_Card_Town_Find_n, "Находка");
        Add(LocalStrings.Dungeon_Card_Town_Find_d, "На мостовой ты находишь кем-то оброненный кошелек."); // authored
        // Shares its title with the QuestMoney card; this one rewards the player with 1
        // experience, the other with coins.
        Add(LocalStrings.Dungeon_Card_Town_QuestExp_n, "Квест торговца");
        Add(LocalStrings.Dungeon_Card_Town_QuestExp_d, "Ты помогаешь торговцу разгрузить повозку и узнаешь много нового (Опыт: +1)."); // authored
        Add(LocalStrings.Dungeon_Card_Town_QuestMoney_n, "Квест торговца");
        Add(LocalStrings.Dungeon_Card_Town_QuestMoney_d, "Ты выполняешь поручение торговца, и он платит тебе монетами."); // authored
        Add(LocalStrings.Dungeon_Card_Town_Bandits_n, "Бандиты");
        Add(LocalStrings.Dungeon_Card_Town_Bandits_d, "На городок напали бандиты. Защищайся!"); // authored
        Add(LocalStrings.Dungeon_Card_Town_Tavern_Poisoning_n, "Отравление в кабаке");
        Add(LocalStrings.Dungeon_Card_Town_Tavern_Poisoning_d, "Обед в местном кабаке оказался несвежим. Ты отравился."); // authored
        Add(LocalStrings.Dungeon_Card_Town_Tavern_Power_n, "Кабак");
        // The bonus is +2 to attack for 5 turns, stronger but shorter than the +1 for 7 turns in
        // Past_Buff_Attack.
        Add(LocalStrings.Dungeon_Card_Town_Tavern_Power_d, "Отобедав в местном кабаке, ты чувствуешь прилив сил. (+2 к атаке на 5 ходов).");
        Add(LocalStrings.Dungeon_Card_Town_Massage_n, "Массаж");
        Add(LocalStrings.Dungeon_Card_Town_Massage_d, "Массаж возвращает тебе бодрость: раны затягиваются, а силы прибывают."); // authored
        Add(LocalStrings.Dungeon_Card_Town_Training_n, "Тренировка");
        Add(LocalStrings.Dungeon_Card_Town_Training_d, "Ты тренируешься с городской стражей (Атака +1 постоянно)."); // authored
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_Fight_n, "Драка");
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_Fight_d, "Подвыпивший огр вызывает тебя на бой."); // authored
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_ToastWife_n, "Тост за жену");
        // Promises the same bonus as Future_Buff_Defence, +1 to defence for 7 turns, and the two
        // brackets are worded alike.
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_ToastWife_d, "Огры поднимают тост за бывшую жену. Ты чувствуешь себя увереннее (Защита +1 на 7 ходов)."); // authored
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_ToastHusb_n, "Тост за мужа");
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_ToastHusb_d, "Огры поднимают тост за бывшего мужа. Ты учишься на его опыте (Опыт: +3)");
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_KilledGuest_n, "Тост за мертвеца");
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_KilledGuest_d, "Огры пьют за гостя, не пережившего праздник. Вино оказалось отравленным."); // authored
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_TheftOfGifts_n, "Подарки");
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_TheftOfGifts_d, "Пока огры спорят, кому достанутся подарки, ты прихватываешь пару монет."); // authored
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_MutualCurse_n, "Проклятия");
        // Ends with the player on fire, as Dungeon_Card_Mine_Fire_d does; neither text says how
        // long the burning lasts or what it costs.
        Add(LocalStrings.Dungeon_Card_OgrsDivorce_MutualCurse_d, "Бывшие супруги осыпают друг друга проклятиями, и одно из них поджигает тебя."); // authored
        // Two well cards carry this title with opposite results: this one raises attack for 7
        // turns, while Past_Pollution_Health poisons the player.
        Add(LocalStrings.Dungeon_Card_WellOfTime_Past_Buff_Attack_n, "Прошлое");
        Add(LocalStrings.Dungeon_Card_WellOfTime_Past_Buff_Attack_d, "Колодец показывает тебе прошлые победы (Атака +1 на 7 ходов)."); // authored
        Add(LocalStrings.Dungeon_Card_WellOfTime_Future_Pollution_Web_n, "Ответственность");
        Add(LocalStrings.Dungeon_Card_WellOfTime_Future_Pollution_Web_d, "Ты видишь будущее, и груз ответственности сковывает тебя (Капкан на 2 хода)."); // authored
        Add(LocalStrings.Dungeon_Card_WellOfTime_Past_Pollution_Health_n, "Прошлое");
        Add(LocalStrings.Dungeon_Card_WellOfTime_Past_Pollution_Health_d, "Старые обиды всплывают в памяти и отравляют тебя изнутри."); // authored
        Add(LocalStrings.Dungeon_Card_WellOfTime_Future_Buff_Defence_n, "Будущее");
        Add(LocalStrings.Dungeon_Card_WellOfTime_Future_Buff_Defence_d, "Будущее выглядит светлым, и ты обретаешь уверенность (Защита +1 на 7 ходов)."); // authored
        Add(LocalStrings.Dungeon_Card_WellOfTime_Past_Ghosts_n, "Призраки прошлого");
        Add(LocalStrings.Dungeon_Card_WellOfTime_Past_Ghosts_d, "Из колодца поднимаются призраки прошлого. Они не хотят тебя отпускать."); // authored
        // A label and not a dungeon text, though it is stored here. Keys are unique across the
        // whole document, so adding this one in another Init method as well would make Add throw.
        Add(LocalStrings.Label_MissionTargets, "Записи");
    }
}
