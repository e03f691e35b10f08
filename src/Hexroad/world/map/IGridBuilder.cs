/*
 * Gives map builders one overridable build step, which does nothing by default.
 */
namespace Hexroad.World.Map;

public class IGridBuilder
{
    public virtual void ConstructEmptyMapGrid(GridStructure gridStructure) { }
}
