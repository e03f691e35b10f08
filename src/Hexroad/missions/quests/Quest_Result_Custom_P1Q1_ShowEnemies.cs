namespace Hexroad.Missions.Quests;

/// <summary>Does nothing.</summary>
public class Quest_Result_Custom_P1Q1_ShowEnemies : I_Quest_Result { }
