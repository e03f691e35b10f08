namespace Hexroad.Missions;

public static class Tutorial_Commands
{
    /// <summary>After a hero is placed: the top-row lesson. The tutorial's lessons fill this in.</summary>
    public static void CheckTopRow() { }

    /// <summary>Asks for a lesson after a delay. The tutorial's lessons fill this in.</summary>
    public static void CheckLessonBroadcast(Tutorial_Lesson_Kinds lesson, float delay) { }

    /// <summary>Asks for a lesson at once. The tutorial's lessons fill this in.</summary>
    public static void CheckLessonBroadcast(Tutorial_Lesson_Kinds lesson) { }

    /// <summary>At every mission start and restore: each unfinished lesson listens again. The tutorial's lessons fill this in.</summary>
    public static void SetupLessonsListeners() { }

    /// <summary>When the enemies' turn has ended, before the return broadcast. The tutorial's lessons fill this in.</summary>
    public static void CheckLessonsAtFinishEnemyTurn() { }

    /// <summary>The progress reset: every lesson unfinished again. The tutorial's lessons fill this in.</summary>
    public static void Reset() { }
}
