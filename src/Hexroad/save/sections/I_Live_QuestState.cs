using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The quest state's part of the quest section.</summary>
public interface I_Live_QuestState
{
    /// <summary>The set variables, in the quest state's order, into <c>section.Add</c>.</summary>
    void SaveVars(l_QuestState section);

    void AddVar(int questVar);
}
