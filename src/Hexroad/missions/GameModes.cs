namespace Hexroad.Missions;

/// <summary>None is 2: a fresh game manager starts in it explicitly.</summary>
public enum GameModes
{
    Mission = 0,
    Constructor = 1,
    None = 2,
}
