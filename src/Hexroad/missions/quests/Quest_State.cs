namespace Hexroad.Missions.Quests;

/// <summary>The story flags set in the running mission, in the order they were set, each once.</summary>
public class Quest_State
{
    public List<Quest_Vars> vars = new();

    public bool Contains(Quest_Vars var) => vars.Contains(var);

    public void Add(Quest_Vars var)
    {
        if (!vars.Contains(var))
            vars.Add(var);
    }

    public void Remove(Quest_Vars var) => vars.Remove(var);

    public void Reset() => vars.Clear();
}
