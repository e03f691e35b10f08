/*
 * Takes the picture from the cell's pollution component; without a cell or pollution the last
 * picture stays.
 */
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>A pollution lying on a cell.</summary>
public sealed class CellView_Comp_Pollution : CellView_Comp_Faded
{
    public override void UpdateView()
    {
        if (cell?.comps.C_Pollution is CellComp_Pollution p)
            image.Sprite = p.SPollution.image;
    }
}
