/*
 * Answers yes-or-no questions about a cell from its components, its walker and its surface. The
 * tests for moving, collecting and fire combine single-component checks with a block list of their
 * own, and one listed kind on the cell is enough to refuse it. The tests for opponents and wounded
 * friends take life and friendship from Walker_Commands_Battle, and fog makes them answer false.
 * IsCellFreeForMove leaves the surface out, so a full decision about a move also needs
 * IsSurfaceAvForMove.
 */
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>
/// The shared questions about cells, without side effects. Every cell passed is a map cell with a
/// walk place.
/// </summary>
public static class Actions_Cell_Commands
{
    static bool Has(Cell cell, CellComp_Kinds kind) => cell.comps.Contains(kind);

    static bool HasAny(Cell cell, CellComp_Kinds[] kinds) => kinds.Any(k => cell.comps.Contains(k));

    static readonly CellComp_Kinds[] BlockMove =
    [
        CellComp_Kinds.Building, CellComp_Kinds.Chest, CellComp_Kinds.Den, CellComp_Kinds.Item,
        CellComp_Kinds.Quest, CellComp_Kinds.Dungeon, CellComp_Kinds.Enemy_Award,
    ];

    /// <summary>
    /// BlockMove without Item, since IsCellFreeForCollectItem requires an item on the cell; listing
    /// it here would refuse every collection.
    /// </summary>
    static readonly CellComp_Kinds[] BlockCollect =
    [
        CellComp_Kinds.Building, CellComp_Kinds.Chest, CellComp_Kinds.Den, CellComp_Kinds.Quest,
        CellComp_Kinds.Dungeon, CellComp_Kinds.Enemy_Award,
    ];

    /// <summary>
    /// BlockMove plus Pollution, so a cell already polluted in any way takes no fire.
    /// </summary>
    static readonly CellComp_Kinds[] BlockFire =
    [
        CellComp_Kinds.Pollution, CellComp_Kinds.Building, CellComp_Kinds.Chest, CellComp_Kinds.Den,
        CellComp_Kinds.Item, CellComp_Kinds.Quest, CellComp_Kinds.Dungeon, CellComp_Kinds.Enemy_Award,
    ];

    /// <summary>
    /// Holds the same seven kinds as BlockMove, so a kind that newly stops a move probably belongs
    /// in both; a trap or pollution under fog is absent from each.
    /// </summary>
    static readonly CellComp_Kinds[] OnlyOpenInFog =
    [
        CellComp_Kinds.Quest, CellComp_Kinds.Building, CellComp_Kinds.Den, CellComp_Kinds.Item,
        CellComp_Kinds.Chest, CellComp_Kinds.Dungeon, CellComp_Kinds.Enemy_Award,
    ];

    public static bool IsWalkplaceAvForGameAction(Cell cell) => cell.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.Player;

    public static bool IsWalker(Cell cell) => cell.comps.C_WalkPlace.HasWalker;

    public static bool IsFog(Cell cell) => Has(cell, CellComp_Kinds.Fog);
    public static bool IsItem(Cell cell) => Has(cell, CellComp_Kinds.Item);
    public static bool IsBuilding(Cell cell) => Has(cell, CellComp_Kinds.Building);
    public static bool IsDen(Cell cell) => Has(cell, CellComp_Kinds.Den);
    public static bool IsChest(Cell cell) => Has(cell, CellComp_Kinds.Chest);
    public static bool IsQuest(Cell cell) => Has(cell, CellComp_Kinds.Quest);
    public static bool IsDungeon(Cell cell) => Has(cell, CellComp_Kinds.Dungeon);
    public static bool IsPollution(Cell cell) => Has(cell, CellComp_Kinds.Pollution);
    public static bool IsTrap(Cell cell) => Has(cell, CellComp_Kinds.Trap);
    public static bool IsEnemyAmard(Cell cell) => Has(cell, CellComp_Kinds.Enemy_Award);

    /// <summary>A pollution, a trap or a resource generator does not stop a move.</summary>
    public static bool IsCellFreeForMove(Cell cell) =>
        !IsWalker(cell) && IsWalkplaceAvForGameAction(cell) && CellZones_Commands.IsKnowedZone(cell)
        && !HasAny(cell, BlockMove) && !IsFog(cell);

    /// <summary>The row zone is not tested: the action decides where it is offered.</summary>
    public static bool IsCellFreeForCollectItem(Cell cell) =>
        IsItem(cell) && !IsWalker(cell) && !HasAny(cell, BlockCollect) && !IsFog(cell);

    /// <summary>A walker on the cell does not stop fire.</summary>
    public static bool IsCellFreeForFire(Cell cell) =>
        IsWalkplaceAvForGameAction(cell) && !HasAny(cell, BlockFire) && !IsFog(cell);

    /// <summary>A move into such a fogged cell only uncovers it.</summary>
    public static bool IsGoToFogOnlyOpen(Cell cell) => IsWalker(cell) || HasAny(cell, OnlyOpenInFog);

    public static bool IsSurfaceBlockedByDefault(SurfaceKinds surface) => surface == SurfaceKinds.Mountain;

    /// <summary>
    /// Null for a missing walker or one without Descr, so a comparison with any type is then false
    /// and callers need no null check.
    /// </summary>
    static Walker_Types? TypeOf(Walker? walker) => walker?.Descr?.S.walkerType;

    static Walker? WalkerOn(Cell cell) => cell.comps.C_WalkPlace.walker;

    public static bool IsNPC(Cell cell) => TypeOf(WalkerOn(cell)) == Walker_Types.NPC;

    /// <summary>
    /// Only a webbed player walker counts, while IsAvActionsForWalker looks at the web alone,
    /// whatever the walker's type.
    /// </summary>
    public static bool IsCocoon(Cell cell) =>
        WalkerOn(cell) is Walker w && TypeOf(w) == Walker_Types.Player && w.Pollutions.Contains(PollutionKinds.Web);

    /// <summary>Never on fog; a living walker who is no friend, else a living den for a player walker.</summary>
    public static bool HasAliveOpponent(Cell cell, Walker walker)
    {
        if (IsFog(cell))
            return false;
        if (WalkerOn(cell) is Walker other && Walker_Commands_Battle.IsAlive(other) && !Walker_Commands_Battle.IsFriend(walker, other))
            return true;
        // Also reached when the cell's walker is dead or a friend, so such a walker does not hide
        // a den. An enemy or NPC asking gets false here.
        return cell.comps.C_Den is CellComp_Den den && den.health > 0 && TypeOf(walker) == Walker_Types.Player;
    }

    /// <summary>
    /// A walker is its own friend, so its own cell passes when it is hurt. Health 3 of 5 passes; 0
    /// of 5 fails, as the dead are not healed by this test.
    /// </summary>
    public static bool HasWoundedFriend(Cell cell, Walker walker) =>
        !IsFog(cell) && WalkerOn(cell) is Walker other && Walker_Commands_Battle.IsAlive(other)
        && Walker_Commands_Battle.IsFriend(walker, other) && Walker_Commands_Battle.IsWounded(other);

    /// <summary>
    /// Unlike the walker test, this has no check for life: a building at 0 health still counts
    /// while HealthMax is above 0.
    /// </summary>
    public static bool HasWoundedBuilding(Cell cell) =>
        !IsFog(cell) && cell.comps.C_Building is CellComp_Building b && b.health < b.HealthMax;

    public static bool IsSurfaceAvForMove(Walker walker, Cell cell) =>
        !IsSurfaceBlockedByDefault(cell.surface.surfaceKind) || walker.State.Contains(Walker_State_Kinds.MountainsMove);

    /// <summary>A webbed walker, a cocoon, is offered no actions.</summary>
    public static bool IsAvActionsForWalker(Walker walker) => !walker.Pollutions.Contains(PollutionKinds.Web);
}
