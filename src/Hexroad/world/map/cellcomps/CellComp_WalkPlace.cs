using Hexroad.World.Characters;
using Hexroad.World.Characters.AI;

namespace Hexroad.World.Map.Cellcomps;

/// <summary>
/// The place a walker stands on, and the cell's row and zone. Every cell has one once the map is set
/// up; it is not pooled, so each new one starts with its defaults (no walker, zone 0, row 0, New).
/// </summary>
public class CellComp_WalkPlace : ICellComp
{
    public Walker? walker;
    public int zone;
    public AI_Mark_Kinds ai_mark;
    public int ai_dist;
    public int row;
    public WalkPlace_Kinds walkPlace_Kind;

    public CellComp_WalkPlace() : base(CellComp_Kinds.WalkPlace) { }

    public Walker? Walker
    {
        get => walker;
        set => walker = value;
    }

    public bool HasWalker => walker != null;

    public void Set(Walker? walker) => this.walker = walker;

    public void Set(int zone) => this.zone = zone;

    public void Clear() => walker = null;

    public override bool IsBlockingComp() => false;
}
