using Hexroad.Presentation.UI.Dialogs;

namespace Hexroad.Tests.Presentation;

/// <summary>Stands for the tutorial: gives one page and records what the window asks of it.</summary>
sealed class TutorialHost : ITutorialWindowHost
{
    public readonly List<string> Calls = new();

    public string GetPageName(object lesson, int page) => $"{lesson} name {page}";
    public string GetPageDescr(object lesson, int page) => $"{lesson} text {page}";
    public void CloseLesson(object lesson) => Calls.Add("close " + lesson);
    public void SwitchOffTutorial() => Calls.Add("off");
    public void OnLessonWindowDropped(object lesson) => Calls.Add("dropped " + lesson);
}
