/*
 * Collects the progress that outlasts a mission and hands it back on load. Goods, missions and
 * skipped scenes are lists filled in the order of their Add calls, each with its own mark, while
 * lessons are indexed by their kind. On a save the live side receives this object and can fill it;
 * Reset must come before that, to restart the marks. Load vets kinds against the game's tables, so
 * one bad entry is dropped and the rest are still restored.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The player's lasting progress: points, goods, won missions, lessons and skipped scenes.</summary>
public sealed class l_PlayerProgress : I_Save_Class
{
    /// <summary>
    /// The four limits size the arrays in Initialize and cap them in Trim; tutorial's limit also
    /// bounds the lesson kinds that can be kept, 0 to 19 for 20 slots.
    /// </summary>
    int MaxCount_Goods = 50;
    int MaxCount_Missions = 20;
    int MaxCount_Tutorial = 20;
    int MaxCount_GoodsState_SkippedScenes = 40;

    public int scores;
    /// <summary>
    /// Starts as true, and stays so unless a save or a field read from the file changes it.
    /// </summary>
    public bool isNeedToShowTutorial = true;
    public l_ProgressGood[] goods = null!;
    public int[] missions = null!;
    public bool[] tutorial = null!;
    public int[] skippedScenes = null!;

    /// <summary>
    /// Only the lists filled through Take or Put need a mark; tutorial has none, as its slots are
    /// addressed by kind.
    /// </summary>
    readonly Save_Mark MaxChanged_Goods = new();
    readonly Save_Mark MaxChanged_Missions = new();
    readonly Save_Mark MaxChanged_SkippedScenes = new();

    public override void Initialize()
    {
        goods = Save_Slots.Make<l_ProgressGood>(MaxCount_Goods);
        missions = new int[MaxCount_Missions];
        tutorial = new bool[MaxCount_Tutorial];
        skippedScenes = new int[MaxCount_GoodsState_SkippedScenes];
    }

    public override void Reset()
    {
        // Each list is emptied in its own way: a good by its flag, a mission or scene by 0, the
        // value LoadKinds skips. Lesson flags are not touched and keep their value until SetLesson
        // writes them.
        for (int i = 0, n = MaxChanged_Goods.BeginSave(); i < n; i++)
            goods[i].isActive = false;
        for (int i = 0, n = MaxChanged_Missions.BeginSave(); i < n; i++)
            missions[i] = 0;
        for (int i = 0, n = MaxChanged_SkippedScenes.BeginSave(); i < n; i++)
            skippedScenes[i] = 0;
    }

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.playerProgress?.SaveProgress(this);
    }

    /// <summary>A lesson's finished flag, in the slot of its kind; false when the kind has no slot.</summary>
    public bool SetLesson(int lessonKind, bool finished)
    {
        // The kind is the index itself, so this test keeps an unknown or negative kind from
        // throwing.
        if (lessonKind < 0 || lessonKind >= tutorial.Length)
            return false;
        tutorial[lessonKind] = finished;
        return true;
    }

    /// <summary>
    /// Returns what Put reports, so the caller can tell whether the kind was stored.
    /// </summary>
    public bool AddMission(int missionKind) => MaxChanged_Missions.Put(missions, missionKind);

    public bool AddSkippedScene(int sceneKind) => MaxChanged_SkippedScenes.Put(skippedScenes, sceneKind);

    /// <summary>The next good of the progress-shop table, in table order.</summary>
    public bool AddGood(int goodKind, bool known, bool buyed)
    {
        // A good takes the next slot whatever its kind, so Load must go by the stored kind and not
        // by the index.
        int i = MaxChanged_Goods.Take(goods.Length);
        if (i < 0)
            return false;
        goods[i].Save(goodKind, known, buyed);
        return true;
    }

    /// <summary>
    /// Restores points, lessons, missions, scenes and goods in turn. A null array skips its own
    /// part only.
    /// </summary>
    public override void Load(Save_Live live, Save_Checks checks)
    {
        var seam = live.playerProgress;
        if (seam == null)
            return;
        var t = checks.Tables;
        // The upper bound comes from the tables when they give one and is otherwise the largest
        // int; negative points become 0.
        seam.LoadProgress(checks.Hold($"{nameof(l_PlayerProgress)} progress points", scores, 0, t.maxScores?.Invoke() ?? int.MaxValue), isNeedToShowTutorial);
        // Slot 0 is the None lesson.
        for (int i = 1; tutorial != null && i < tutorial.Length; i++)
        {
            // Comparing with true covers a missing lesson table, where the call gives null and no
            // lesson is set. For a known lesson, an unfinished flag is passed on as well as a
            // finished one.
            if (t.lesson?.Invoke(i) == true)
                seam.SetLessonFinished(i, tutorial[i]);
        }
        LoadKinds(missions, t.mission, "mission", seam.AddFinishedMission, checks);
        LoadKinds(skippedScenes, t.scene, "scene", seam.AddSkippedScene, checks);
        for (int i = 0; goods != null && i < goods.Length; i++)
        {
            var g = goods[i];
            // Inactive and null entries are passed over before the table is asked, so only goods
            // in use can be reported as unknown.
            if (g is { isActive: true } && checks.Pass(nameof(l_PlayerProgress) + ".goods", i, Save_Checks.Kind(t.good, g.kind, "good")))
                seam.SetGood(g.kind, g.isKnown, g.isBuyed);
        }
    }

    /// <summary>
    /// Shared by missions and scenes, which differ only in table, label and target method.
    /// </summary>
    static void LoadKinds(int[]? slots, Func<int, bool>? table, string what, Action<int> add, Save_Checks checks)
    {
        for (int i = 0; slots != null && i < slots.Length; i++)
        {
            // Zero marks an empty slot and is skipped without a check. Slots 3, 0, 5 lead to
            // add(3) and add(5) if the table knows both; the gap does not stop the loop.
            if (slots[i] != 0 && checks.Pass($"{nameof(l_PlayerProgress)}.{what}s", i, Save_Checks.Kind(table, slots[i], what)))
                add(slots[i]);
        }
    }

    /// <summary>
    /// Bounds what a file may bring in, so arrays longer than the limits do not stay that way. The
    /// null-forgiving marks only quiet the compiler, and Load still tests each array for null.
    /// </summary>
    public override void Trim()
    {
        goods = Save_Checks.Cut(goods, MaxCount_Goods)!;
        missions = Save_Checks.Cut(missions, MaxCount_Missions)!;
        tutorial = Save_Checks.Cut(tutorial, MaxCount_Tutorial)!;
        skippedScenes = Save_Checks.Cut(skippedScenes, MaxCount_GoodsState_SkippedScenes)!;
    }

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(scores) => xml.Int(out scores),
        nameof(isNeedToShowTutorial) => xml.Bool(out isNeedToShowTutorial),
        nameof(goods) => xml.Records(out goods),
        nameof(missions) => xml.Ints(out missions),
        nameof(tutorial) => xml.Bools(out tutorial),
        nameof(skippedScenes) => xml.Ints(out skippedScenes),
        _ => false,
    };

    /// <summary>
    /// Names come from nameof here and in ReadField, so renaming a field changes both sides
    /// together, but files written under the old name no longer match.
    /// </summary>
    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(scores), scores);
        xml.Bool(nameof(isNeedToShowTutorial), isNeedToShowTutorial);
        xml.Records(nameof(goods), goods);
        xml.Ints(nameof(missions), missions);
        xml.Bools(nameof(tutorial), tutorial);
        xml.Ints(nameof(skippedScenes), skippedScenes);
    }
}
