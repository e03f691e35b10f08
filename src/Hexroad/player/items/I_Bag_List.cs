namespace Hexroad.Player.Items;

/// <summary>The bag panel's list of cell views, as the drag rules bind them.</summary>
public interface I_Bag_List
{
    int ViewsCount { get; }

    /// <summary>Binds view i to the cell (the cell's view becomes that view).</summary>
    void SetupView(int i, Inventory_Cell cell);
}
