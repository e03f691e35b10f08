/*
 * Fills the Russian document with the building texts. Each building has three keys, ending in _n
 * for its name, _d for a description and _Map for a hint about its use. InitBuildings passes each
 * key with its literal to Add, which stores the pair in the dictionary that GetString reads.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Runs once per document: a second run on the same instance throws at Building_Workshop_n,
    /// because Add refuses a key it already holds.
    /// </summary>
    internal void InitBuildings()
    {
        Add(LocalStrings.Building_Workshop_n, "Мастерская");
        Add(LocalStrings.Building_Workshop_d, "Для создания предмета выбери рецепт из книги:");
        Add(LocalStrings.Building_Workshop_Map, "Здесь можно создать предмет по рецепту."); // authored
        Add(LocalStrings.Building_Airship_n, "Дирижабль");
        Add(LocalStrings.Building_Airship_d, "Дирижабль пришвартован здесь и пока никуда не летит."); // authored
        Add(LocalStrings.Building_Airship_Map, "Летучий корабль на привязи."); // authored
        Add(LocalStrings.Building_Farm_n, "Ферма");
        Add(LocalStrings.Building_Farm_d, "Фермер готов поделиться с тобой урожаем."); // authored
        Add(LocalStrings.Building_Farm_Map, "Здесь можно собрать урожай."); // authored
        Add(LocalStrings.Building_Market_n, "Рынок");
        Add(LocalStrings.Building_Market_d, "Выбери товар на прилавке или продай свои предметы."); // authored
        Add(LocalStrings.Building_Market_Map, "Здесь можно обменять одни ресурсы на другие.");
        Add(LocalStrings.Building_Mine_n, "Шахта");
        Add(LocalStrings.Building_Mine_d, "В глубине шахты можно добыть полезные ресурсы."); // authored
        Add(LocalStrings.Building_Mine_Map, "Здесь можно добыть ресурсы."); // authored
        // The key says Well, but the player reads the word for a waterfall. Lookups go by the key,
        // so the wording can change without touching it.
        Add(LocalStrings.Building_Well_n, "Водопад");
        Add(LocalStrings.Building_Well_d, "Чистая вода вернет силы, залечит раны и смоет любые отравления."); // authored
        Add(LocalStrings.Building_Well_Map, "Восстанавливает энергию и здоровье, снимает отравления."); // authored
        Add(LocalStrings.Building_CabinPar_n, "Хижина мастера");
        Add(LocalStrings.Building_CabinPar_d, "Старый мастер повысит характеристику за скромную плату.");
        Add(LocalStrings.Building_CabinPar_Map, "Здесь можно повысить характеристику за плату."); // authored
        Add(LocalStrings.Building_University_n, "Университет");
        Add(LocalStrings.Building_University_d, "Здесь можно пройти обучение и повысить уровень."); // authored
        Add(LocalStrings.Building_University_Map, "Здесь можно повысить уровень за плату."); // authored
    }
}
