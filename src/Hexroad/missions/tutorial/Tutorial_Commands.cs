using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Tutorial;

/// <summary>
/// The tutorial's rules: code everywhere announces a situation with a lesson kind, and the
/// unfinished lesson of that kind opens its window when the tutorial is on and no lesson is open.
/// Without the tutorial's manager nothing is announced.
/// </summary>
public static class Tutorial_Commands
{
    static readonly Action<Tutorial_Lesson_Kinds> broadcastNow = CheckLessonBroadcast;

    static Tutorial_Manager? M => Tutorial_Manager.I;

    static bool IsFinished => M is not Tutorial_Manager m || m.isTutorialFinished;

    static bool IsOpened => M?.isTutorialOpened ?? true;

    public static Tutorial_Lesson GetLesson(Tutorial_Lesson_Kinds kind) => M!.dict.GetLesson(kind);

    /// <summary>At every mission start and restore: each unfinished lesson listens, each finished one not.</summary>
    public static void SetupLessonsListeners()
    {
        if (M is not Tutorial_Manager m)
            return;
        foreach (var lesson in m.dict.dict.Values)
            lesson.CheckListener();
        // What waited belongs to the mission that went.
        m.waiting.Clear();
        CheckEndOfTutorial();
    }

    /// <summary>Around a new mission's set-up: the items it gives open no lesson.</summary>
    public static void SetMissionSetup(bool isSetup)
    {
        if (M is Tutorial_Manager m)
            m.isMissionSetup = isSetup;
    }

    public static bool IsPlayerBusy => M?.isPlayerBusy?.Invoke() == true;

    public static void WaitForPlayer(Tutorial_Lesson lesson)
    {
        if (M is Tutorial_Manager m && !m.waiting.Contains(lesson))
            m.waiting.Add(lesson);
    }

    /// <summary>Each frame while a lesson waits: the first opens once the player is free and no lesson is open.</summary>
    public static void ShowWaitingLesson()
    {
        if (M is not Tutorial_Manager m || m.waiting.Count == 0 || m.isTutorialOpened || IsPlayerBusy)
            return;
        var lesson = m.waiting[0];
        m.waiting.RemoveAt(0);
        if (m.IsNeedToShowTutorial && !lesson.isFinished)
            ShowLesson(lesson, false);
    }

    public static void CheckEndOfTutorial()
    {
        if (M is Tutorial_Manager m)
            m.isTutorialFinished = m.dict.dict.Values.All(l => l.isFinished);
    }

    public static void CheckLessonBroadcast(Tutorial_Lesson_Kinds lesson)
    {
        if (!IsFinished)
            Events.Broadcast(MessageKinds.CHECK_TUTORIAL, lesson);
    }

    /// <summary>The finished test is made again when the delay has passed.</summary>
    public static void CheckLessonBroadcast(Tutorial_Lesson_Kinds lesson, float delay)
    {
        if (!IsFinished)
            FinishCor_Manager.I?.FinishDifWithWait(broadcastNow, lesson, delay);
    }

    public static void ShowLesson(Tutorial_Lesson lesson, bool isFromHelp)
    {
        if (M is not Tutorial_Manager m)
            return;
        m.isTutorialOpened = true;
        GameDialogs.Open(PopUpDialogKinds.Game_MessageTutorial, lesson, isFromHelp);
    }

    /// <summary>A help button: the lesson opens whatever the switch, the open flag and its finished flag say.</summary>
    public static void ShowHelpLesson(Tutorial_Lesson_Kinds kind)
    {
        if (M != null)
            ShowLesson(GetLesson(kind), true);
    }

    /// <summary>The window's close button: the lesson is finished for good, and saved.</summary>
    public static void CloseLesson(Tutorial_Lesson lesson)
    {
        if (M is not Tutorial_Manager m)
            return;
        lesson.isFinished = true;
        lesson.CheckListener();
        m.isTutorialOpened = false;
        IGameSave.I?.Save();
        CheckEndOfTutorial();
    }

    /// <summary>
    /// The yes answer to the switch-off question. The lesson stays unfinished, and the open flag stays
    /// set, so no lesson opens again in this run.
    /// </summary>
    public static void SwitchOffTutorial()
    {
        if (M is not Tutorial_Manager m)
            return;
        m.IsNeedToShowTutorial = false;
        IGameSave.I?.Save();
    }

    /// <summary>
    /// The lesson window closed some other way, by a screen switch or a close of every window: the
    /// lesson is no longer open and stays unfinished, so the tutorial does not lock.
    /// </summary>
    public static void OnLessonWindowDropped(Tutorial_Lesson lesson)
    {
        if (M is Tutorial_Manager m)
            m.isTutorialOpened = false;
    }

    /// <summary>Every lesson unfinished and listening again.</summary>
    public static void Reset()
    {
        if (M is not Tutorial_Manager m)
            return;
        foreach (var lesson in m.dict.dict.Values)
        {
            lesson.isFinished = false;
            lesson.CheckListener();
        }
        CheckEndOfTutorial();
    }

    public static void CheckLessonsAtFinishEnemyTurn() => CheckFirstRow();

    /// <summary>The first cell of the top playable row, in map order, that holds an enemy, a quest, a dungeon or a chest names one lesson.</summary>
    public static void CheckFirstRow()
    {
        if (IsFinished || MapManager.I == null)
            return;
        foreach (var cell in GridGeometry.Cells)
        {
            if (cell.comps.C_WalkPlace?.row != GridRows_Commands.Row_Aw_Min)
                continue;
            var lesson = GetFirstRowLesson(cell);
            if (lesson != Tutorial_Lesson_Kinds.None)
            {
                CheckLessonBroadcast(lesson);
                return;
            }
        }
    }

    static Tutorial_Lesson_Kinds GetFirstRowLesson(Cell cell)
    {
        if (cell.comps.C_WalkPlace?.Walker?.Descr?.S.walkerType == Walker_Types.Enemy)
            return Tutorial_Lesson_Kinds.Enemy;
        if (Actions_Cell_Commands.IsQuest(cell))
            return Tutorial_Lesson_Kinds.Quest;
        if (Actions_Cell_Commands.IsDungeon(cell))
            return Tutorial_Lesson_Kinds.Dungeon;
        if (Actions_Cell_Commands.IsChest(cell))
            return Tutorial_Lesson_Kinds.Chest;
        return Tutorial_Lesson_Kinds.None;
    }

    /// <summary>
    /// After a hero is placed and after each of his actions: the top-row lesson, in the player's turn,
    /// for the current walker on the top playable row. A walk ends in the action state, so the
    /// placement alone misses it.
    /// </summary>
    public static void CheckTopRow()
    {
        if (IsFinished || GameManager.I?.turnState.state != TurnStates.Player)
            return;
        if (Player_Commands.GetCurWalker()?.Cell.cell?.comps.C_WalkPlace?.row == GridRows_Commands.Row_Aw_Min)
            CheckLessonBroadcast(Tutorial_Lesson_Kinds.TopRow);
    }

    /// <summary>After an item reaches the warehouse: crafting first; a lesson it opened holds the other back.</summary>
    public static void CheckItemAdd()
    {
        if (IsFinished || M!.isMissionSetup)
            return;
        if (ItemsBook_Commands.IsAvInstrumentOrWeaponCraft() && !IsOpened)
            CheckLessonBroadcast(Tutorial_Lesson_Kinds.CanCraftItem);
        if (IsItemForUseInInventory() && !IsOpened)
            CheckLessonBroadcast(Tutorial_Lesson_Kinds.CanUseItem);
    }

    public static bool IsItemForUseInInventory() =>
        Player_Warehouse_Commands.Get_Inventory().Exists(c => c.HasItem()
            && Player_Warehouse_Commands.Get_Item_Type(c.item) is ItemTypes.Artifact or ItemTypes.Weapon);
}
