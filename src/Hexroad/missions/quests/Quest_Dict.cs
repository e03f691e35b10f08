namespace Hexroad.Missions.Quests;

/// <summary>The quests of the running mission only.</summary>
public class Quest_Dict
{
    public Dictionary<Quest_Kinds, S_Quest> dict = new();

    /// <summary>Null for a kind the running mission did not register.</summary>
    public S_Quest? S(Quest_Kinds kind) => dict.GetValueOrDefault(kind);

    public void Add(S_Quest quest) => dict[quest.kind] = quest;

    public void Clear() => dict.Clear();
}
