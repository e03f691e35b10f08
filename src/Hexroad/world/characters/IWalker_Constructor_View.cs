namespace Hexroad.World.Characters;

/// <summary>The view builder: takes a pooled view of the walker's type and links it both ways, or gives one back.</summary>
public interface IWalker_Constructor_View
{
    IWalker_View? CreateView(Walker walker);

    /// <summary>Clears the view's walker link and returns it to its pool; the walker keeps its <c>View</c>.</summary>
    void FreeView(Walker walker);
}
