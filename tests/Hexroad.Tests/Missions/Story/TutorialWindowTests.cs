/*
 * Opens a lesson in the real window built by the interface rig and follows it through a screen
 * switch and two kinds of closing. The tutorial manager and its listeners are set up before the
 * window is asked for. Settle runs after an opening or a screen switch, before the window is read.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Presentation;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Tests.Missions.Story;

/// <summary>The lesson window the interface builds, with the tutorial as its host.</summary>
public class TutorialWindowTests
{
    [Fact]
    public void The_window_shows_the_lesson_survives_a_screen_switch_and_any_other_close_leaves_the_tutorial_unlocked()
    {
        var rig = new InterfaceRig();
        TestEngine.Manager<Tutorial_Manager>();
        Tutorial_Commands.SetupLessonsListeners();
        var window = rig.Dialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial);
        Assert.IsType<TutorialWindowHost>(window.host);

        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Begin);
        rig.Settle();
        Assert.Equal(Tutorial_Commands.GetLesson(Tutorial_Lesson_Kinds.Begin).pages[0].Name, window.tName.Text);
        rig.Screens.OpenScreen(DialogScreenKinds.Map);
        rig.Settle();
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageTutorial));
        Assert.True(Tutorial_Manager.I.isTutorialOpened);

        // Closes the window without its button: the lock is released, but the lesson stays
        // unfinished and can be requested again.
        window.CloseNow();
        Assert.False(Tutorial_Manager.I.isTutorialOpened);
        Assert.False(Tutorial_Commands.GetLesson(Tutorial_Lesson_Kinds.Begin).isFinished);

        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Begin);
        rig.Settle();
        // The window is unblocked before the click. This close goes through the button, so it
        // finishes the lesson.
        window.Unblock();
        window.OnClickClose();
        Assert.True(Tutorial_Commands.GetLesson(Tutorial_Lesson_Kinds.Begin).isFinished);
        Assert.False(Tutorial_Manager.I.isTutorialOpened);
    }
}
