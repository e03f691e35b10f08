namespace Hexroad.Missions.Quests;

/// <summary>Does nothing.</summary>
public class Quest_Result_CreateCapturedWalker : I_Quest_Result { }
