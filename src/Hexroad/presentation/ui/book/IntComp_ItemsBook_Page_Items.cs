/*
 * Wraps the item grid as a page of the book. Initialize must come before the first Show, because
 * the redraw works with the slots the grid collects there.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Book;

/// <summary>The items page: the grid of known items, redrawn at every show.</summary>
public sealed class IntComp_ItemsBook_Page_Items : I_IntComp_ItemsBook_Page
{
    public IntComp_ItemsBook_Items items = null!;

    public override void Initialize() => items.Initialize();

    public override void Show()
    {
        base.Show();
        // Fetches the items again, so recipes learnt since the last show appear; the grid keeps
        // its type and page number.
        items.UpdateView();
    }

    public static IntComp_ItemsBook_Page_Items Make(Component parent)
    {
        var rt = UIFactory.Create(parent, "Items").Stretch();
        var page = rt.GameObject.AddComponent<IntComp_ItemsBook_Page_Items>();
        page.items = IntComp_ItemsBook_Items.Make(rt);
        return page;
    }
}
