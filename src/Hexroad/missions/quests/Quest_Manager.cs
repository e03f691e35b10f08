using Hexroad.Core;
using Hexroad.Save;
using Hexroad.World.Map;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Missions.Quests;

/// <summary>Owns the quests and the quest state.</summary>
public sealed class Quest_Manager : Manager<Quest_Manager>, I_Live_QuestState
{
    public Quest_State state = new();
    public Quest_Dict dict = new();
    public Quest_Processor processor = new();
    /// <summary>Never set or read.</summary>
    public Cell? curQuestCell;
    /// <summary>The quest being answered in the dialog.</summary>
    public Quest_Answer answer = new();
    /// <summary>The map screen's quest dialog; none headless.</summary>
    public IQuest_View? questView;

    protected override void Build()
    {
        dict = new Quest_Dict();
        processor = new Quest_Processor();
        state = new Quest_State();
        answer = new Quest_Answer();
    }

    /// <summary>Every new mission and every restore starts with no flag set; a restore then adds the saved ones.</summary>
    public void OnStartNewGame() => state.Reset();

    public void OnStartNewMap() => state.Reset();

    public void SaveVars(l_QuestState section)
    {
        // A plain loop: the copy runs at every save point and allocates nothing.
        var vars = state.vars;
        for (int i = 0; i < vars.Count && i < Quest_Commands.MaxCount; i++)
            section.Add((int)vars[i]);
    }

    public void AddVar(int questVar) => state.Add((Quest_Vars)questVar);
}
