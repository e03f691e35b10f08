namespace Hexroad.Player;

/// <summary>One inventory slot, owned by its container; its contents come with the warehouse.</summary>
public class Inventory_Cell
{
}
