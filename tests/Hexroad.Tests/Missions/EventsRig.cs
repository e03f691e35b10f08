using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Tests.World.Contents;
using Hexroad.World.Map;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Missions;

/// <summary>
/// A running mission on an open field with the contents' managers and the quest table, its event
/// lists emptied so a test lists only the events it shows.
/// </summary>
sealed class EventsRig
{
    public readonly ContentsRig Contents;

    public EventsRig(int seed = 1, int turnsTillEnd = 50)
    {
        Contents = new ContentsRig(seed);
        TestEngine.Manager<Quest_Manager>();
        Mission.eventsGame.Clear();
        Mission.eventsStart.Clear();
        Mission.eventsQuests.Clear();
        Mission.eventsFinal.Clear();
        Mission.eventsProb = 100;
        Cur.gameEvents.Clear();
        Cur.eventsCounter.OnStartNewGame();
        Cur.turnsTillEnd = turnsTillEnd;
    }

    public Mission Mission => Contents.Battle.Mission;

    public Hexroad.Platform.Engine Engine => Contents.Engine;

    public static CurMission Cur => MissionsManager.I.curMission;

    public static Quest_Cond_Vars Always => new([], []);

    public static List<Cell> Row(int n) => GridRows_Constructor.GridRows.GetRow(n).cells;

    /// <summary>A quest the running mission knows, laying the surface given.</summary>
    public static void RegisterQuest(Quest_Kinds kind, SurfaceKinds surface = SurfaceKinds.None) =>
        Quest_Manager.I.dict.Add(new S_Quest(kind, LocalStrings.None, surface, Always, LocalStrings.None,
            [new I_Quest_Descr(LocalStrings.None, [])], []));

    /// <summary>A game event also in the running pool, as a mission start leaves it.</summary>
    public T Game<T>(T e) where T : I_MissionEvent
    {
        Mission.eventsGame.Add(e);
        Cur.gameEvents.Add(e);
        return e;
    }

    /// <summary>What each cell of a row holds, in row order.</summary>
    public static string[] Holds(int row) => [.. Row(row).Select(What)];

    public static string What(Cell c)
    {
        if (c.comps.C_Quest is CellComp_Quest q)
            return q.quest.ToString();
        if (c.comps.C_Building != null)
            return "Building";
        if (c.comps.C_Den != null)
            return "Den";
        if (c.comps.C_Chest != null)
            return "Chest";
        if (c.comps.C_Dungeon != null)
            return "Dungeon";
        if (c.comps.C_Pollution is CellComp_Pollution p)
            return p.pollutionKind.ToString();
        if (c.comps.C_WalkPlace.Walker is { } w)
            return w.Descr!.walkerKind.ToString();
        return "-";
    }
}
