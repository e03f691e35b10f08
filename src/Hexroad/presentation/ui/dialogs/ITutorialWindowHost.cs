namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// What the lesson window needs of the tutorial; the tutorial implements it and sets itself as the
/// window's <see cref="PopupDialog_Game_MessageTutorial.host"/>. A lesson is whatever the tutorial
/// passed as the window's first parameter.
/// </summary>
public interface ITutorialWindowHost
{
    string GetPageName(object lesson, int page);
    string GetPageDescr(object lesson, int page);

    /// <summary>The close button: finishes the lesson, clears the open flag and saves.</summary>
    void CloseLesson(object lesson);

    /// <summary>The yes answer to the switch-off question: the tutorial goes off and the game saves;
    /// the lesson stays unfinished.</summary>
    void SwitchOffTutorial();

    /// <summary>The window closed any other way: the lesson is no longer open, and not finished.</summary>
    void OnLessonWindowDropped(object lesson);
}
