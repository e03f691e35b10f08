/*
 * Keys the den table, where looking up a kind without a record throws.
 */
namespace Hexroad.World.Map;

public enum Den_Kinds
{
    None = 0,
    Cave1 = 1,
    Glutton = 2,
    Spider = 3,
    Slug = 4,
}
