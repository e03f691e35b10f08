/*
 * Tags whose loot lies on a cell; DelAw passes None to clear it.
 */
namespace Hexroad.World.Characters.Battle;

public enum EnemyAward_Kinds
{
    None = 0,
    Enemy = 1,
    Den = 2,
}
