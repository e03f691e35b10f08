namespace Hexroad.World.Map;

/// <summary>None is no ground: the cell is drawn empty and counts as a hole.</summary>
public enum SurfaceKinds
{
    None = 0,
    Forest = 1,
    Water = 2,
    Field = 3,
    Mountain = 4,
    Hills = 5,
    Swamps = 6,
    Fog = 7,
}
