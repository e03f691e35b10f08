namespace Hexroad.World.Map;

/// <summary>A destroyed building still stands on its cell and can be restored.</summary>
public enum BuildingStates
{
    Destroyed = 0,
    Working = 1,
}
