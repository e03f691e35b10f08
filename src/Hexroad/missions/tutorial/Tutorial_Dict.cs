/*
 * Builds the table through which the tutorial finds its lessons by kind. The constructor makes
 * each lesson unfinished and not yet listening; SetupLessonsListeners later connects the
 * unfinished ones to the tutorial broadcast. Progress lives in these lesson objects, so a newly
 * built table has no finished lesson until a restore sets the flags.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Missions.Tutorial;

/// <summary>The seventeen lessons, one page each, in their listed order.</summary>
public class Tutorial_Dict
{
    /// <summary>
    /// CheckEndOfTutorial ends the tutorial only when all values here are finished, so an added
    /// lesson whose situation is never announced keeps it running.
    /// </summary>
    public Dictionary<Tutorial_Lesson_Kinds, Tutorial_Lesson> dict = new();

    public Tutorial_Dict()
    {
        Add(Tutorial_Lesson_Kinds.Inventory, LocalStrings.Tutorial_Lesson_Inventory_Page_n, LocalStrings.Tutorial_Lesson_Inventory_Page_d);
        Add(Tutorial_Lesson_Kinds.Market, LocalStrings.Tutorial_Lesson_Market_Page_n, LocalStrings.Tutorial_Lesson_Market_Page_d);
        Add(Tutorial_Lesson_Kinds.Begin, LocalStrings.Tutorial_Lesson_Begin_Page_n, LocalStrings.Tutorial_Lesson_Begin_Page_d);
        Add(Tutorial_Lesson_Kinds.Enemy, LocalStrings.Tutorial_Lesson_Enemy_Page_n, LocalStrings.Tutorial_Lesson_Enemy_Page_d);
        Add(Tutorial_Lesson_Kinds.FightMelee, LocalStrings.Tutorial_Lesson_FightMelee_Page_n, LocalStrings.Tutorial_Lesson_FightMelee_Page_d);
        Add(Tutorial_Lesson_Kinds.FightRange, LocalStrings.Tutorial_Lesson_FightRange_Page_n, LocalStrings.Tutorial_Lesson_FightRange_Page_d);
        Add(Tutorial_Lesson_Kinds.Dungeon, LocalStrings.Tutorial_Lesson_Dungeon_Page_n, LocalStrings.Tutorial_Lesson_Dungeon_Page_d);
        Add(Tutorial_Lesson_Kinds.Chest, LocalStrings.Tutorial_Lesson_Chest_Page_n, LocalStrings.Tutorial_Lesson_Chest_Page_d);
        Add(Tutorial_Lesson_Kinds.Quest, LocalStrings.Tutorial_Lesson_Quest_Page_n, LocalStrings.Tutorial_Lesson_Quest_Page_d);
        Add(Tutorial_Lesson_Kinds.Book, LocalStrings.Tutorial_Lesson_Book_Page_n, LocalStrings.Tutorial_Lesson_Book_Page_d);
        Add(Tutorial_Lesson_Kinds.Pollution, LocalStrings.Tutorial_Lesson_Pollution_Page_n, LocalStrings.Tutorial_Lesson_Pollution_Page_d);
        Add(Tutorial_Lesson_Kinds.Perks, LocalStrings.Tutorial_Lesson_Perks_Page_n, LocalStrings.Tutorial_Lesson_Perks_Page_d);
        Add(Tutorial_Lesson_Kinds.TopRow, LocalStrings.Tutorial_Lesson_TopRow_n, LocalStrings.Tutorial_Lesson_TopRow_d);
        Add(Tutorial_Lesson_Kinds.DeathFromMap, LocalStrings.Tutorial_Lesson_DeathFromMap_n, LocalStrings.Tutorial_Lesson_DeathFromMap_d);
        Add(Tutorial_Lesson_Kinds.CanUseItem, LocalStrings.Tutorial_Lesson_CanUseItem_n, LocalStrings.Tutorial_Lesson_CanUseItem_d);
        Add(Tutorial_Lesson_Kinds.CanCraftItem, LocalStrings.Tutorial_Lesson_CanCraftItem_n, LocalStrings.Tutorial_Lesson_CanCraftItem_d);
        Add(Tutorial_Lesson_Kinds.SecondMissionStart, LocalStrings.Tutorial_Lesson_SecondMissionStart_n, LocalStrings.Tutorial_Lesson_SecondMissionStart_d);
    }

    /// <summary>
    /// The kind is both the key and the lesson's own field, which OnListen compares and SaveLessons
    /// uses as the save slot. Assigning by index means a repeated kind replaces the earlier lesson
    /// without an exception.
    /// </summary>
    void Add(Tutorial_Lesson_Kinds kind, LocalStrings name, LocalStrings descr) =>
        dict[kind] = new Tutorial_Lesson(kind, [new Tutorial_Lesson_Page(name, descr)]);

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry, such as None; SetLessonFinished
    /// uses TryGetValue because its number comes from a save.
    /// </summary>
    public Tutorial_Lesson GetLesson(Tutorial_Lesson_Kinds kind) => dict[kind];
}
