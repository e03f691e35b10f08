/*
 * Registers each core under the single Core kind, so a walker holds one; a non-matching cast gives
 * null.
 */
namespace Hexroad.World.Characters;

public abstract class I_WalkerCore(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Core)
{
    public WalkerCore_PlayerUnit? Player => this as WalkerCore_PlayerUnit;
    public WalkerCore_Enemy? Enemy => this as WalkerCore_Enemy;
    public WalkerCore_NPC? NPC => this as WalkerCore_NPC;
}
