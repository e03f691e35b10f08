using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Tests.Missions.Story;

/// <summary>A started mission with the tutorial made afterwards, so no lesson has opened yet, and the lesson windows logged.</summary>
sealed class TutorialRig
{
    public readonly LoopRig loop = new();
    public readonly DialogsLog dialogs = new();
    public readonly TutorialWindowHost host = new();
    public readonly List<Tutorial_Lesson_Kinds> broadcasts = [];

    public TutorialRig()
    {
        loop.With(new LoopMission(8));
        loop.Start();
        TestEngine.Manager<Tutorial_Manager>();
        GameDialogs.Register(loop.Engine, dialogs);
        Tutorial_Commands.SetupLessonsListeners();
        loop.Engine.Messenger.AddListener<Tutorial_Lesson_Kinds>(MessageKinds.CHECK_TUTORIAL, broadcasts.Add);
        loop.log.Clear();
    }

    public static Tutorial_Manager M => Tutorial_Manager.I;

    /// <summary>The lessons whose windows opened, in order, with whether they came from a help button.</summary>
    public List<string> Opened() =>
        dialogs.opened.Where(o => o.kind == PopUpDialogKinds.Game_MessageTutorial)
            .Select(o => $"{((Tutorial_Lesson)o.pars[0]).kind}{((bool)o.pars[1] ? " help" : "")}").ToList();

    public Tutorial_Lesson Last => (Tutorial_Lesson)dialogs.opened.Last(o => o.kind == PopUpDialogKinds.Game_MessageTutorial).pars[0];

    /// <summary>The lesson window's close button.</summary>
    public void CloseWindow() => host.CloseLesson(Last);

    public int Saves => loop.log.Count(e => e == "save");

    public void FinishAll()
    {
        foreach (var lesson in M.dict.dict.Values)
            Tutorial_Commands.CloseLesson(lesson);
    }
}
