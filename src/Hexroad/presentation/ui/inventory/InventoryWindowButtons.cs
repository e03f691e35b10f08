using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The book button at the bottom left of an item window and its help button at the bottom right, beside the close.</summary>
public static class InventoryWindowButtons
{
    public static void Add(UIImage panel, Action onBook, Action onHelp)
    {
        var book = UiKit.Button(panel, LocalStrings.Label_Book_Items_Title, ButtonKinds.Secondary, onBook, "Book");
        book.RectTransform.SetAnchor(0, 1).SetSize(104, UiStyle.ButtonHeight).SetPosition(22, -18);
        var help = UiKit.Button(panel, "?", ButtonKinds.Secondary, onHelp, "Help");
        help.RectTransform.SetAnchor(1, 1).SetSize(UiStyle.ButtonHeight, UiStyle.ButtonHeight).SetPosition(-22, -18);
    }
}
