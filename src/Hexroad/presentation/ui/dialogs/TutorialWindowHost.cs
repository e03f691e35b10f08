using Hexroad.Missions;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The tutorial as the lesson window sees it: the lesson's pages, and its close answers handed to the tutorial's rules.</summary>
public sealed class TutorialWindowHost : ITutorialWindowHost
{
    static Tutorial_Lesson_Page? Page(object lesson, int page) =>
        lesson is Tutorial_Lesson l && page >= 0 && page < l.pages.Count ? l.pages[page] : null;

    public string GetPageName(object lesson, int page) => Page(lesson, page)?.Name ?? "";

    public string GetPageDescr(object lesson, int page) => Page(lesson, page)?.Descr ?? "";

    public void CloseLesson(object lesson)
    {
        if (lesson is Tutorial_Lesson l)
            Tutorial_Commands.CloseLesson(l);
    }

    public void SwitchOffTutorial() => Tutorial_Commands.SwitchOffTutorial();

    public void OnLessonWindowDropped(object lesson)
    {
        if (lesson is Tutorial_Lesson l)
            Tutorial_Commands.OnLessonWindowDropped(l);
    }
}
