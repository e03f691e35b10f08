namespace Hexroad.Player.Items;

/// <summary>How a cell shows itself while an item is dragged; the rules produce only the first three.</summary>
public enum Inventory_Cell_DragStates
{
    Av_For_Drag = 0,
    Not_Av_For_Drag = 1,
    Normal = 2,
    None = 3,
    NoMoney = 4,
    NormalWithItem = 5,
}
