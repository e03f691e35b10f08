/*
 * Takes the entrance's picture from the cell's dungeon component; without a cell or dungeon the
 * last picture stays.
 */
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>A dungeon's entrance.</summary>
public sealed class CellView_Comp_Dungeon : CellView_Comp_Faded
{
    public override void UpdateView()
    {
        if (cell?.comps.C_Dungeon is CellComp_Dungeon d)
            image.Sprite = d.S_Dungeon.image;
    }
}
