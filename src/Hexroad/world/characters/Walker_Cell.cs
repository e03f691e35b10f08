using Hexroad.World.Map;

namespace Hexroad.World.Characters;

public sealed class Walker_Cell(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Cell)
{
    /// <summary>The cell the walker stands on; kept after the walker leaves the map (the revival cell reads it).</summary>
    public Cell? cell;

    public override void Reset() => Clear();

    /// <summary>Empties the walk place of the walker's cell, but only while it still holds this walker:
    /// a walker that left the map must not clear a cell another walker has taken since.</summary>
    public void Clear()
    {
        var place = cell?.comps.C_WalkPlace;
        if (place != null && place.Walker == walker)
            place.Clear();
    }

    public void Set(Cell? cell) => this.cell = cell;
}
