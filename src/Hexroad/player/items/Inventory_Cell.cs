using Hexroad.World.Characters;

namespace Hexroad.Player.Items;

/// <summary>
/// One inventory slot, owned by its container. An empty cell holds None and 0; a free warehouse cell
/// may still name a kind with count 0 after it was handed out and nothing was added.
/// </summary>
public class Inventory_Cell
{
    public Inventory_Cell_Types type;
    public Inventory_Cell_Kinds kind;
    /// <summary>The type filter; None accepts any type.</summary>
    public ItemTypes itemType;
    public ItemKinds item;
    public int count;
    /// <summary>Set by the view when it binds itself.</summary>
    public I_Inventory_Cell_View? view;
    /// <summary>No rule sets or reads it.</summary>
    public Walker? walker;

    public Inventory_Cell(Inventory_Cell_Types type, Inventory_Cell_Kinds kind) : this(type, kind, ItemTypes.Weapon) { }

    public Inventory_Cell(Inventory_Cell_Types type, Inventory_Cell_Kinds kind, ItemTypes itemType)
    {
        this.type = type;
        this.kind = kind;
        this.itemType = itemType;
    }

    /// <summary>Only for a cell that holds an item.</summary>
    public sItem S_Item => ItemsCommands.S(item);

    public void Setup(ItemKinds item, int count)
    {
        this.item = item;
        this.count = count;
    }

    public void Setup(ItemKinds item) => this.item = item;

    public void Setup(Walker walker) => this.walker = walker;

    public void Add(int n) => count += n;

    public void Remove(int n)
    {
        count -= n;
        if (count <= 0)
            Clear();
    }

    public void Clear()
    {
        item = ItemKinds.None;
        count = 0;
    }

    public bool HasItem() => item != ItemKinds.None && count > 0;

    public void UpdateView() => view?.UpdateView();
}
