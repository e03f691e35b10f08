/*
 * Replaces the frame's redraw with an overlay that fades in and out. The base UpdateView is not
 * called, so the frame keeps its sprite and tint.
 */
using Hexroad.Platform;
using Hexroad.Presentation.UI.Widgets;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>A background that shows an overlay, fading, only while the dragged item would be taken.</summary>
public class Inventory_Cell_BG_View_WalkerPanel : Inventory_Cell_BG_View
{
    public GameObject go = null!;
    public SmoothlyShowControl smoothly = null!;

    public override void Initialize(Inventory_Cell_View cellView)
    {
        base.Initialize(cellView);
        smoothly.Initialize();
    }

    public override void UpdateView()
    {
        if (dragState == DS.Av_For_Drag)
            ShowOverlay();
        else
            HideOverlay();
    }

    protected void ShowOverlay()
    {
        go.SetActive(true);
        smoothly.Show();
    }

    protected void HideOverlay()
    {
        // The object is switched off by the callback, not at once, so that the fade can be seen.
        // An inactive overlay needs no hiding.
        if (go.ActiveSelf)
            smoothly.Hide(() => go.SetActive(false));
    }
}
