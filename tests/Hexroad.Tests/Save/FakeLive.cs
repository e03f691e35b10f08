/*
 * Replaces the game behind the save, so the sections can be driven without a map or managers. The
 * constructor plugs this one object, and a Cells helper for each per-cell section, into live and
 * fills the kind tables. The save-side methods write fixed values and the load-side methods turn
 * their arguments into text, both adding to the same calls list, so order and content can be
 * compared as strings. A test sets cellsOnMap before a save, or throwIn before a restore, to
 * change what happens.
 */
using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Tests.Save;

/// <summary>
/// Every seam of the save, standing in for the live game: a save fills a few valid slots of each
/// section, a restore writes down what reaches the game, and the tables know the kinds 1 to 9 on a
/// map of 3 by 8 cells.
/// </summary>
sealed class FakeLive :
    I_Live_PlayerProgress, I_Live_Walkthrough, I_Live_QuestState, I_Live_PlayerInventory, I_Live_PlayerWalkers,
    I_Live_Events, I_Live_Perks, I_Live_Settings
{
    /// <summary>
    /// Save lines end in " save"; restore lines carry the seam's name and the values, such as
    /// "cells (0,0)" or "perks 2 3".
    /// </summary>
    public readonly List<string> calls = new();
    public readonly Save_Live live = new();
    /// <summary>
    /// Null until LoadWalkthrough has run.
    /// </summary>
    public Walkthrough_Restore? flow;
    /// <summary>
    /// Read at each save. The default 2 gives the cells (0,0) and (1,0); 24 fills the whole map.
    /// </summary>
    public int cellsOnMap = 2;
    /// <summary>
    /// Holds the very slot and walker objects handed over, not copies of them.
    /// </summary>
    public readonly List<object> restored = new();

    public FakeLive()
    {
        live.playerProgress = this;
        live.walkthrough = this;
        live.questState = this;
        live.playerInventory = this;
        live.playerWalkers = this;
        live.events = this;
        live.perks = this;
        live.settings = this;
        live.cells = new Cells<l_MapCell>("cells", this, c => c.surface = 1);
        live.chests = new Cells<l_Chest>("chests", this, c => (c.chestKind, c.item, c.count) = (1, 2, 3));
        live.dungeons = new Cells<l_Dungeon>("dungeons", this, c => c.dungeonKind = 1);
        live.buildings = new Cells<l_Building>("buildings", this, c => c.buildingKind = 1);
        live.enemyAwards = new Cells<l_EnemyAward>("enemyAwards", this, c => (c.awardKind, c.item, c.count) = (1, 2, 3));
        live.dens = new Cells<l_Den>("dens", this, c => { c.denKind = 1; c.AddProb(1, 50, 2); });
        live.enemyWalkers = new Cells<l_EnemyWalker>("enemyWalkers", this, c => { c.walkerKind = 1; Body(c); });
        live.NPCs = new Cells<l_NPC>("NPCs", this, c => { c.walkerKind = 1; Body(c); });
        var t = live.tables;
        t.cell = (x, y) => x is >= 0 and < 3 && y is >= 0 and < 8;
        // One predicate serves all the kind tables, so 0 and 10 are unknown everywhere, while the
        // kinds written by the save methods stay inside the range.
        Func<int, bool> known = k => k is >= 1 and <= 9;
        t.surface = t.pollution = t.item = t.building = t.den = t.dungeon = t.chest = t.award = t.quest = t.questVar = known;
        t.enemy = t.npc = t.playerUnit = t.grade = t.perk = t.walkerState = t.foodEffect = t.good = t.lesson = t.scene = known;
        t.mission = t.missionTarget = known;
    }

    /// <summary>
    /// Shared by enemies, characters and the player's walker, so each of the three carries every
    /// one of these parts.
    /// </summary>
    static void Body(I_Walker_Body w)
    {
        w.AddState(1);
        var g = w.AddGrade(1)!;
        g.AddPerk(2);
        g.AddBonus(1, 5);
        w.AddPollution(1, 2);
        w.AddFoodEffect(1, 3, 4, 5);
    }

    sealed class Cells<T>(string name, FakeLive owner, Action<T> fill) : I_Save_Cells<T> where T : I_Save_Container_Element, new()
    {
        public void SaveCells(I_Save_Container<T> section)
        {
            owner.calls.Add(name + " save");
            for (int i = 0; i < owner.cellsOnMap; i++)
            {
                // Cells are filled along x first: i = 4 gives (1,1). A null slot ends this
                // section's save without an error.
                var slot = section.NextSlot(i % 3, i / 3);
                if (slot == null)
                    return;
                fill(slot);
            }
        }

        public void LoadCell(T slot, Save_Checks checks)
        {
            // The slot is logged and kept before the throw below, so a refused cell still shows
            // that it was reached.
            owner.calls.Add($"{name} ({slot.x},{slot.y})");
            owner.restored.Add(slot);
            if (owner.throwIn == name)
                throw new InvalidOperationException("the map refused " + name);
        }
    }

    /// <summary>The seam that throws while restoring.</summary>
    public string? throwIn;

    /// <summary>
    /// Logs first, then throws. The added space makes throwIn match whole words: "playerProgress"
    /// hits each of its lines, "playerProgress lesson" only the lessons, and "player" none.
    /// </summary>
    void Call(string what)
    {
        calls.Add(what);
        if (throwIn != null && what.StartsWith(throwIn + " ", StringComparison.Ordinal))
            throw new InvalidOperationException("the game refused " + what);
    }

    public void SaveProgress(l_PlayerProgress s)
    {
        calls.Add("playerProgress save");
        s.scores = 40;
        s.SetLesson(3, true);
        s.AddMission(1);
        s.AddSkippedScene(2);
        s.AddGood(4, true, false);
    }

    public void LoadProgress(int scores, bool isNeedToShowTutorial) => Call($"playerProgress {scores} {isNeedToShowTutorial}");
    /// <summary>
    /// Unfinished lessons are dropped here, so they neither fill the log nor set off throwIn.
    /// </summary>
    public void SetLessonFinished(int lessonKind, bool finished) { if (finished) Call($"playerProgress lesson {lessonKind}"); }
    public void AddFinishedMission(int missionKind) => Call($"playerProgress mission {missionKind}");
    public void AddSkippedScene(int sceneKind) => Call($"playerProgress scene {sceneKind}");
    public void SetGood(int goodKind, bool isKnown, bool isBuyed) => Call($"playerProgress good {goodKind} {isKnown} {isBuyed}");

    public void SaveWalkthrough(l_WalkthroughState s)
    {
        calls.Add("walkthrough save");
        s.turnState = 1;
        s.curMissionState = 2;
        s.curMissionKind = 1;
        s.curMissionTarget = 1;
        s.dif = 2;
        s.turnsTillEnd = 10;
        s.AddMissionState(1, 2, 0);
    }

    public void LoadWalkthrough(Walkthrough_Restore f)
    {
        // Kept before Call, so the restored flow can be examined even when this seam throws.
        flow = f;
        Call($"walkthrough {(f.isRunning ? "running" : "not running")}");
    }

    public void SetMissionState(int missionKind, int state, int finishedCount) => Call($"walkthrough mission {missionKind} {state} {finishedCount}");

    public void SaveVars(l_QuestState s)
    {
        calls.Add("questState save");
        s.Add(5);
    }

    public void AddVar(int questVar) => Call($"questState {questVar}");

    public void SaveCells(l_PlayerInventory s)
    {
        calls.Add("playerInventory save");
        s.Add(2, 7);
        // An entry without an item lies between two filled ones, so position and number of items
        // differ: the last Add is the third entry but the second item.
        s.Add(0, 0);
        s.Add(3, 1);
    }

    public void LoadCell(int position, int itemKind, int count) => Call($"playerInventory {position} {itemKind} {count}");

    public void SaveWalkers(l_PlayerWalkers s)
    {
        calls.Add("playerWalkers save");
        var w = s.AddWalker()!;
        (w.walkerKind, w.cell_X, w.cell_Y, w.level, w.exp, w.health, w.energy) = (1, 1, 5, 2, 8, 8, 3);
        w.invCell_Weapon.Save(2, 1);
        Body(w);
        // This is a walker kind, not an index; it names the walker added above, whose walkerKind
        // is 1.
        s.curWalker = 1;
    }

    public void LoadWalker(l_PlayerWalker walker, Save_Checks checks)
    {
        restored.Add(walker);
        Call($"playerWalkers {walker.walkerKind}");
    }

    public void SetCurWalker(int walkerKind) => Call($"playerWalkers current {walkerKind}");

    public void SaveEvents(l_Events s)
    {
        calls.Add("events save");
        s.Add(0);
        s.Add(3);
    }

    /// <summary>
    /// The positions arrive in one call and give one line, "events 0,3" for what SaveEvents wrote.
    /// </summary>
    public void LoadEvents(IReadOnlyList<int> positions) => Call("events " + string.Join(",", positions));

    public void SavePerks(l_Perks s)
    {
        calls.Add("perks save");
        s.Add(0, 0);
        s.Add(2, 3);
    }

    /// <summary>
    /// The cooldown is logged as it arrives; checks is not used here, so this seam applies no bound
    /// of its own.
    /// </summary>
    public void SetCooldown(int perkKind, int cooldown, Save_Checks checks) => Call($"perks {perkKind} {cooldown}");

    public void SaveSwitches(l_Settings s)
    {
        calls.Add("settings save");
        s.isMusics = false;
    }

    public void LoadSwitches(l_Settings s) => Call($"settings {s.isSounds} {s.isMusics}");
}
