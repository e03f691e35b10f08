/*
 * Decides how a chest pays out; None means no chest.
 */
namespace Hexroad.World.Map;

public enum Chest_Kinds
{
    None = 0,
    Recipe = 1,
    Item = 2,
}
