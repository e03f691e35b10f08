using Hexroad.Core;

namespace Hexroad.Missions.Tutorial;

/// <summary>One lesson: it listens for its situation until the player has closed it.</summary>
public class Tutorial_Lesson
{
    public Tutorial_Lesson_Kinds kind;
    public List<Tutorial_Lesson_Page> pages;
    public bool isFinished;
    public bool isListenersAdded;

    readonly Action<Tutorial_Lesson_Kinds> onListen;

    public Tutorial_Lesson(Tutorial_Lesson_Kinds kind, List<Tutorial_Lesson_Page> pages)
    {
        this.kind = kind;
        this.pages = pages;
        onListen = OnListen;
    }

    public void CheckListener()
    {
        if (!isFinished && !isListenersAdded)
            AddListener();
        else if (isFinished && isListenersAdded)
            RemoveListener();
    }

    public void AddListener()
    {
        isListenersAdded = true;
        Events.AddListener(MessageKinds.CHECK_TUTORIAL, onListen);
    }

    public void RemoveListener()
    {
        isListenersAdded = false;
        Events.RemoveListener(MessageKinds.CHECK_TUTORIAL, onListen);
    }

    /// <summary>
    /// Only its own kind, with the tutorial on and no lesson open; a missed situation waits for its next
    /// broadcast. A player busy with a scene or a choice gets the lesson once that is done.
    /// </summary>
    public void OnListen(Tutorial_Lesson_Kinds kind)
    {
        var manager = Tutorial_Manager.I;
        if (kind != this.kind || manager == null || !manager.IsNeedToShowTutorial || manager.isTutorialOpened)
            return;
        if (Tutorial_Commands.IsPlayerBusy)
            Tutorial_Commands.WaitForPlayer(this);
        else
            Tutorial_Commands.ShowLesson(this, false);
    }

    public void Reset() => isFinished = false;
}
