namespace Hexroad.World.Map.Buildings;

/// <summary>A destroyed building still stands on its cell and can be restored.</summary>
public enum BuildingStates
{
    Destroyed = 0,
    Working = 1,
}
