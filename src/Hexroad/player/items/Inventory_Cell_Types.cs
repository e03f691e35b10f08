namespace Hexroad.Player.Items;

/// <summary>Player_Walker_Panel, Buy and Sell cells are never made.</summary>
public enum Inventory_Cell_Types
{
    Walker_Inventory = 0,
    Warehouse = 1,
    Player_Walker_Panel = 2,
    CeedBed = 3,
    Market_Sell = 4,
    Buy = 5,
    Sell = 6,
}
