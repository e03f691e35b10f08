using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Items;

/// <summary>The look of inventory cells, set when the scene is built.</summary>
public sealed class InventoryCells_Assets : Behaviour
{
    public Sprite? S_Av_For_Drag, S_Not_Av_For_Drag, S_Normal;
    public Color C_Av_For_Drag = Color.White, C_Not_Av_For_Drag = Color.White, C_Normal = Color.White;
    /// <summary>An item that can be crafted now, and one that cannot.</summary>
    public Color C_Craft_A = Color.White, C_Craft_P = Color.White;
    public Sprite? S_BookCell_A, S_BookCell_P;

    public Sprite? Get_Sprite_Frame(Inventory_Cell_DragStates state) => state switch
    {
        Inventory_Cell_DragStates.Av_For_Drag => S_Av_For_Drag,
        Inventory_Cell_DragStates.Not_Av_For_Drag => S_Not_Av_For_Drag,
        _ => S_Normal,
    };

    public Color Get_CellFrameColor(Inventory_Cell_DragStates state) => state switch
    {
        Inventory_Cell_DragStates.Av_For_Drag => C_Av_For_Drag,
        Inventory_Cell_DragStates.Not_Av_For_Drag => C_Not_Av_For_Drag,
        _ => C_Normal,
    };
}
