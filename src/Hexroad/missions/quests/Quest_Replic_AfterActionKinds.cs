namespace Hexroad.Missions.Quests;

/// <summary>What the quest dialog does once an answer's results are applied.</summary>
public enum Quest_Replic_AfterActionKinds
{
    /// <summary>Back to the question page; the quest stays on its cell.</summary>
    Update = 0,
    /// <summary>The dialog closes and the quest leaves its cell.</summary>
    Finish = 1,
}
