using Hexroad.Core;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Missions.Quests;

public static class Quest_Commands
{
    /// <summary>How many quest variables a save keeps.</summary>
    public static int MaxCount = 100;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    public static void StartQuest(Cell cell, Quest_Kinds quest) => Constructor.Setup_CellComp_Quest(cell, quest);

    /// <summary>
    /// Opens the cell's quest for answering and shows the quest dialog; its final close shows the menu.
    /// Without a dialog the quest stays open for answering through <see cref="Quest_Manager.answer"/>.
    /// </summary>
    public static void OpenQuest(Cell cell)
    {
        if (Quest_Manager.I is not Quest_Manager manager || !manager.answer.Show(cell))
            return;
        manager.questView?.Show(cell);
    }

    public static void ShowQuestDescr(Cell cell)
    {
        if (cell.comps.C_Quest is CellComp_Quest comp && Quest_Manager.I?.dict.S(comp.quest) is S_Quest quest)
            GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, quest.DescrForMap);
    }

    public static void FinishQuest(Cell cell) => Constructor.Setup_CellComp_Quest(cell, Quest_Kinds.None);
}
