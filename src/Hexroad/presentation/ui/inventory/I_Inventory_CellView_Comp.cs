using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>One part of a cell view's look; the view files it under its kind and redraws it.</summary>
public abstract class I_Inventory_CellView_Comp : Behaviour
{
    public Inventory_CellView_Comp_Kinds kind;
    public Inventory_Cell_View cellView = null!;

    public Inventory_Cell? cell => cellView.cell;

    public virtual void Initialize(Inventory_Cell_View cellView) => this.cellView = cellView;

    public virtual void UpdateView() { }

    /// <summary>Nothing to show: no cell, no item kind or nothing counted.</summary>
    protected bool IsEmpty => cell == null || cell.item == ItemKinds.None || cell.count <= 0;
}
