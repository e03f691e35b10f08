namespace Hexroad.Missions.Scenario;

/// <summary>A portrait's mood; also its index among a character's portraits.</summary>
public enum Char_Emotion_Kinds
{
    Norm = 0,
    Angry = 1,
    Laugh = 2,
    Sad = 3,
}
