/*
 * Ties one slot on screen to an inventory cell and passes each redraw on to the components found
 * under its object. Setup binds the cell and, on first use, collects the components into
 * compsDict; UpdateView then lets each of them draw from the bound cell. Setup does not redraw, so
 * a caller follows it with UpdateView.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>One visible inventory slot: binds a cell and redraws it through its components.</summary>
public sealed class Inventory_Cell_View : Behaviour, I_Inventory_Cell_View
{
    public bool isInit;
    public Inventory_Cell? cell;
    public readonly Dictionary<Inventory_CellView_Comp_Kinds, I_Inventory_CellView_Comp> compsDict = new();

    public Inventory_Cell_BG_View? bg => compsDict.GetValueOrDefault(Inventory_CellView_Comp_Kinds.BG) as Inventory_Cell_BG_View;
    public Inventory_Cell_Item_Anims? anims => compsDict.GetValueOrDefault(Inventory_CellView_Comp_Kinds.Anims) as Inventory_Cell_Item_Anims;

    public void Setup(Inventory_Cell? cell)
    {
        // Collects once only: a second pass would add the same kinds to compsDict again, and Add
        // throws on a duplicate key.
        if (!isInit)
            Initialize();
        this.cell = cell;
        // The link runs both ways, so the cell can reach the view that shows it.
        if (cell != null)
            cell.view = this;
        GameObject.SetActive(cell != null);
    }

    public void Initialize()
    {
        isInit = true;
        var comps = new List<I_Inventory_CellView_Comp>();
        GameObject.CollectInChildren(comps, includeInactive: true);
        foreach (var c in comps)
        {
            compsDict.Add(c.kind, c);
            c.Initialize(this);
        }
    }

    public void UpdateView()
    {
        foreach (var c in compsDict.Values)
            c.UpdateView();
    }

    public void Clear() => cell = null;

    public bool HasCell() => cell != null;

    public bool Contains(Inventory_CellView_Comp_Kinds kind) => compsDict.ContainsKey(kind);

    public void PlayItemUse(object[] pars)
    {
        // Does nothing when the slot has no Anims component, no controller or no item-use
        // animation.
        if (anims?.animationController is { } c && c.Contains(AnimationKinds.ItemUse))
            c.Play(AnimationKinds.ItemUse, pars);
    }
}
