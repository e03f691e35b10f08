using Hexroad.Platform;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>Base of the item page's widgets: initialised once, then shown each item the page shows or crafts.</summary>
public class I_ItemBook_Item_Comp : Behaviour
{
    public sItem? SItem;

    public virtual void Initialize() { }

    public virtual void UpdateView(sItem item) => SItem = item;
}
