/*
 * Pages through the cells whose quests the player knows, one description at a time. Show rebuilds
 * questCells, keeps curCellNum where it still fits and hands over to ShowQuest, which the arrow
 * handlers also call after moving the index. Taps are dropped while the window refuses them, so a
 * closing window does not change page.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The tasks window's page of the quests in sight, one at a time; it keeps its place between openings.</summary>
public sealed class IntComp_Tasks_SecondTasks : Behaviour
{
    public IntComp_Tasks mainDialog = null!;
    public Label tTaskDescr = null!;
    public GameObject bLeft = null!, bRight = null!, bGo = null!;
    public Cell? curCell;
    public int curCellNum;
    public List<Cell> questCells = new();

    public void Show()
    {
        FillQuestCells();
        if (questCells.Count == 0)
        {
            curCell = null;
            tTaskDescr.Text = LSM.S(LocalStrings.Label_Tasks_NoSecondQuests);
            bLeft.SetActive(false);
            bRight.SetActive(false);
            bGo.SetActive(false);
            return;
        }
        // The list may have shrunk since the last opening: an index of 3 with 2 cells left goes
        // back to 0.
        if (curCellNum >= questCells.Count)
            curCellNum = 0;
        ShowQuest();
    }

    public void FillQuestCells() => questCells = MissionsManager.I != null ? Mission_Commands.GetKnowedQuestCells() : [];

    /// <summary>
    /// Needs a non-empty questCells and curCellNum inside it; callers check both before they come
    /// here.
    /// </summary>
    void ShowQuest()
    {
        curCell = questCells[curCellNum];
        if (curCell.comps.C_Quest is { } comp && Quest_Manager.I?.dict.S(comp.quest) is { } quest)
            tTaskDescr.Text = quest.DescrForMap;
        bRight.SetActive(curCellNum < questCells.Count - 1);
        bLeft.SetActive(curCellNum > 0);
        bGo.SetActive(true);
    }

    public void OnClickRight()
    {
        if (!mainDialog.TakesTaps || questCells.Count == 0)
            return;
        curCellNum = curCellNum + 1 >= questCells.Count ? 0 : curCellNum + 1;
        ShowQuest();
    }

    public void OnCliclLeft()
    {
        if (!mainDialog.TakesTaps || questCells.Count == 0)
            return;
        // Stays in range by wrapping: with 3 cells, 0 goes to 2.
        curCellNum = curCellNum - 1 < 0 ? questCells.Count - 1 : curCellNum - 1;
        ShowQuest();
    }

    public void OnClickGo()
    {
        if (mainDialog.TakesTaps && curCell != null)
            mainDialog.Close();
    }
}
