using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The progress, tutorial and scenario owners' part of the player-progress section.</summary>
public interface I_Live_PlayerProgress
{
    /// <summary>
    /// Points, the tutorial switch, every lesson's flag (<c>SetLesson</c>), the won missions and
    /// skipped scenes in list order, and every good of the shop table in table order.
    /// </summary>
    void SaveProgress(l_PlayerProgress section);

    void LoadProgress(int scores, bool isNeedToShowTutorial);

    /// <summary>A lesson that the tutorial table holds.</summary>
    void SetLessonFinished(int lessonKind, bool finished);

    /// <summary>A known mission; the restorer adds it when it is not in the list yet.</summary>
    void AddFinishedMission(int missionKind);

    /// <summary>A known scene; the restorer adds it when it is not in the list yet.</summary>
    void AddSkippedScene(int sceneKind);

    /// <summary>A good that the shop table holds.</summary>
    void SetGood(int goodKind, bool isKnown, bool isBuyed);
}
