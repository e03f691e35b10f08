using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;
using Hexroad.Player.Shop;

namespace Hexroad.Player;

/// <summary>Progress points, won missions, skipped scenes, and what the bought goods give.</summary>
public static class Player_Progress_Commands
{
    public static Player_Progress GetProgress() => Player_Manager.I.progress;

    static IEnumerable<Progress_Shop_Good> BoughtGoods() =>
        Player_Manager.I.progressShopDict.dict.Values.Where(g => g.isBuyed);

    public static void OnSkipScene(Scenario_Scene_Kinds scene)
    {
        var skipped = GetProgress().skippedScenes;
        if (!skipped.Contains(scene))
            skipped.Add(scene);
    }

    /// <summary>Before the hero's parameters are first computed; a hero made earlier keeps its values.</summary>
    public static void AddStartBonusesToPlayerWalker(Walker walker)
    {
        var first = walker.Grades.grades.FirstOrDefault();
        if (first == null)
            return;
        foreach (var good in BoughtGoods())
            if (good.Matter_ParBonus is { } bonus)
                first.bonuses.Add(new Walker_Par_Bonus(bonus.par, bonus.value));
    }

    public static void AddStartItemsToPlayerInventory()
    {
        foreach (var good in BoughtGoods())
            if (good.Matter_StartItem is { } start)
                foreach (var ic in start.items)
                    Player_Warehouse_Commands.AddToCell(ic.item, ic.count);
    }

    /// <summary>The items known at a mission start: the catalogue's free ones, then those of the bought recipes.</summary>
    public static List<ItemKinds> GetKnowedItemsForMission()
    {
        var result = new List<ItemKinds>();
        foreach (var item in ItemsManager.I.itemsDict.dict.Values)
        {
            var p = item.M_Progress;
            if (p.minMission == Mission_Kinds.None && !p.isQuest)
                result.Add(item.descr.itemKind);
        }
        foreach (var good in BoughtGoods())
            if (good.Matter_Recipe is { } recipe)
                result.Add(recipe.item);
        return result;
    }

    /// <summary>The points are counted before this win, so only the first three wins of a mission pay.</summary>
    public static void ProcessFinishMission()
    {
        var mission = MissionsManager.I.curMission.mission;
        if (mission == null)
            return;
        var missions = GetProgress().missions;
        if (!missions.Contains(mission.kind))
            missions.Add(mission.kind);
        AddScores(GetProgressScoresForCurMission());
        mission.finishedCount++;
    }

    public static int GetProgressScoresForCurMission()
    {
        var mission = MissionsManager.I.curMission.mission;
        if (mission == null || mission.finishedCount >= Mission.FINISHED_COUNT_MAX)
            return 0;
        return mission.progressPoints + GetProgressScoresForCurMissionForDif();
    }

    public static int GetProgressScoresForCurMissionForDif() => DifManager.I.CurDif.progressPointsForDif;

    public static void AddScores(int n)
    {
        GetProgress().progressScores += n;
        Events.Broadcast(MessageKinds.ON_PLAYER_CHANGE_SCORES, n);
    }

    /// <summary>The event carries the same positive amount as a gain would.</summary>
    public static void RemScores(int n)
    {
        GetProgress().progressScores -= n;
        Events.Broadcast(MessageKinds.ON_PLAYER_CHANGE_SCORES, n);
    }

    public static bool IsAvProgressShop() => GetProgress().missions.Contains(Mission_Kinds.Mission_1_1);

    public static void OpenDialog_ProgressShop() => GameDialogs.Open(PopUpDialogKinds.Game_ProgressShop);
}
