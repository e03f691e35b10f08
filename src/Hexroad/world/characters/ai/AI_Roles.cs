/*
 * Limits the targets an enemy accepts; reassigned as its turn begins.
 */
namespace Hexroad.World.Characters.AI;

public enum AI_Roles
{
    None = 0,
    Defender = 1,
    Explorer = 2,
}
