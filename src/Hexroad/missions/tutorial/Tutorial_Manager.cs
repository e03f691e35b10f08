using Hexroad.Core;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Missions.Tutorial;

/// <summary>Owns the tutorial lessons and the tutorial's flags.</summary>
public sealed class Tutorial_Manager : Manager<Tutorial_Manager>
{
    public Tutorial_Dict dict = new();
    /// <summary>A lesson window is open. Not saved.</summary>
    public bool isTutorialOpened;
    /// <summary>Every lesson is finished. Recomputed, not saved.</summary>
    public bool isTutorialFinished;
    /// <summary>The player's tutorial switch; saved with the progress.</summary>
    public bool IsNeedToShowTutorial = true;
    /// <summary>The mission's set-up is giving its items, which are no news to the player. Not saved.</summary>
    public bool isMissionSetup;
    /// <summary>Whether the player is busy with something to finish first: a playing scene, a panel waiting for a choice. Set by the interface.</summary>
    public Func<bool>? isPlayerBusy;
    /// <summary>Lessons whose situation came while the player was busy, in order; they open once the player is free. Not saved.</summary>
    public readonly List<Tutorial_Lesson> waiting = new();

    protected override void Build()
    {
        dict = new Tutorial_Dict();
    }

    protected override void Update()
    {
        if (waiting.Count > 0)
            Tutorial_Commands.ShowWaitingLesson();
    }

    /// <summary>For the progress section's save: every lesson's finished flag in the slot of its kind.</summary>
    public void SaveLessons(l_PlayerProgress section)
    {
        foreach (var lesson in dict.dict.Values)
            section.SetLesson((int)lesson.kind, lesson.isFinished);
    }

    /// <summary>For the progress section's restore; a kind the table lacks is ignored.</summary>
    public void SetLessonFinished(int lessonKind, bool finished)
    {
        if (dict.dict.TryGetValue((Tutorial_Lesson_Kinds)lessonKind, out var lesson))
            lesson.isFinished = finished;
    }
}
