/*
 * Moves lasting progress between the player and tutorial managers and the save section.
 * SaveProgress copies everything in one pass, while a restore arrives in separate calls: one for
 * the score and tutorial switch, then one per lesson, mission, scene or good. Each call tests for
 * the manager it needs and does nothing when that is absent, so the calls do not rely on one
 * another here.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Shop;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>
/// The player's lasting progress: points, the tutorial switch and the lessons' flags, won missions,
/// skipped scenes and the shop's goods.
/// </summary>
public sealed class Save_PlayerProgress : I_Live_PlayerProgress
{
    static Player_Manager? Player => Player_Manager.I;

    public void SaveProgress(l_PlayerProgress section)
    {
        if (Player is not Player_Manager player)
            return;
        var progress = player.progress;
        section.scores = progress.progressScores;
        // Without a tutorial manager the section's tutorial values stay as they were before this
        // call, and the rest is still saved.
        if (Tutorial_Manager.I is Tutorial_Manager tutorial)
        {
            section.isNeedToShowTutorial = tutorial.IsNeedToShowTutorial;
            tutorial.SaveLessons(section);
        }
        foreach (var mission in progress.missions)
        {
            // A full section ends this loop only; the scenes and goods below are still stored.
            if (!section.AddMission((int)mission))
                break;
        }
        foreach (var scene in progress.skippedScenes)
        {
            if (!section.AddSkippedScene((int)scene))
                break;
        }
        foreach (var good in player.progressShopDict.dict.Values)
        {
            if (!section.AddGood((int)good.kind, good.isKnown, good.isBuyed))
                break;
        }
    }

    public void LoadProgress(int scores, bool isNeedToShowTutorial)
    {
        // The two managers are tested separately, so a missing tutorial does not keep the score
        // from being restored.
        if (Tutorial_Manager.I is Tutorial_Manager tutorial)
            tutorial.IsNeedToShowTutorial = isNeedToShowTutorial;
        if (Player is Player_Manager player)
            player.progress.progressScores = scores;
    }

    /// <summary>Whether every lesson is finished is never stored, so it follows each restored flag.</summary>
    public void SetLessonFinished(int lessonKind, bool finished)
    {
        Tutorial_Manager.I?.SetLessonFinished(lessonKind, finished);
        Tutorial_Commands.CheckEndOfTutorial();
    }

    public void AddFinishedMission(int missionKind)
    {
        var missions = Player?.progress.missions;
        // The Contains test keeps the list free of repeats: a mission the file names twice, or one
        // already present, is held once.
        if (missions != null && !missions.Contains((Mission_Kinds)missionKind))
            missions.Add((Mission_Kinds)missionKind);
    }

    public void AddSkippedScene(int sceneKind)
    {
        var scenes = Player?.progress.skippedScenes;
        if (scenes != null && !scenes.Contains((Scenario_Scene_Kinds)sceneKind))
            scenes.Add((Scenario_Scene_Kinds)sceneKind);
    }

    /// <summary>The goods every player owns from the start stay bought whatever the file says.</summary>
    public void SetGood(int goodKind, bool isKnown, bool isBuyed)
    {
        // A kind for which the shop table gives no good is passed over, leaving the other goods
        // untouched.
        if (Player?.progressShopDict.GetGood((Progress_Shop_Good_Kinds)goodKind) is not Progress_Shop_Good good)
            return;
        good.isKnown = isKnown;
        // For any other buyType the file's isBuyed is ignored and the good keeps its present flag,
        // though isKnown has already been restored.
        if (good.descr.buyType == Progress_Shop_Good_BuyTypes.Progress)
            good.isBuyed = isBuyed;
    }
}
