using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>The map screen's den panel: a snapshot of the den taken when it is shown.</summary>
public interface IDenInfo_Panel
{
    void Show(CellComp_Den den);
}
