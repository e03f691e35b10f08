/*
 * Adds no state or behaviour of its own to I_WalkerCore for a player's walker.
 */
namespace Hexroad.World.Characters;

public sealed class WalkerCore_PlayerUnit(Walker walker) : I_WalkerCore(walker);
