using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>
/// The market's buying words, written once for the whole bag in the sell point's place: a cell is too
/// small for them at a readable size. Shown while a lifted stock item lights a free cell; the sell
/// point, which takes no stock item, is covered whole meanwhile.
/// </summary>
public sealed class Dialog_Market_BuyLine : Behaviour
{
    public readonly List<Inventory_Cell_BG_View_Buy> cells = new();
    public GameObject line = null!;
    public Label text = null!;

    /// <summary>A line over <paramref name="place"/>, under <paramref name="holder"/>, for the bag's buying cells.</summary>
    public static Dialog_Market_BuyLine Add(Component holder, RectTransform place, Walker_Info_Bag bag)
    {
        var buy = holder.GameObject.AddComponent<Dialog_Market_BuyLine>();
        var panel = UiKit.Panel(holder, PanelKinds.Inset, "BuyLine");
        panel.RectTransform.SetAnchors(place.AnchorMin, place.AnchorMax).SetPivot(place.Pivot.X, place.Pivot.Y);
        panel.RectTransform.AnchoredPosition = place.AnchoredPosition;
        panel.RectTransform.SizeDelta = place.SizeDelta;
        panel.Color = new Color(120, 230, 96);
        buy.line = panel.GameObject;
        buy.text = UiKit.Text(panel, "", 16f, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Label");
        buy.text.RectTransform.Stretch(16, 0, 16, 0);
        buy.text.RaycastTarget = false;
        UiKit.Localize(buy.text, LocalStrings.Label_MoveToBuy);
        foreach (var view in bag.cellsView)
            if (view.GetComponent<Inventory_Cell_BG_View_Buy>() is { } cell)
            {
                cell.tDescr = buy.text;
                buy.cells.Add(cell);
            }
        buy.line.SetActive(false);
        return buy;
    }

    protected override void Update()
    {
        bool lit = cells.Exists(c => c.dragState == DS.Av_For_Drag && c.GameObject.ActiveInHierarchy);
        if (line.ActiveSelf != lit)
            line.SetActive(lit);
    }
}
