/*
 * Chooses the item that lies on a cell. The base Setup copies the cell's item kind into curItem,
 * fills the list once and selects the matching entry; Approve passes the field to the map
 * constructor.
 */
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Editor;

/// <summary>The item lying on the cell.</summary>
public sealed class CellSetup_Comp_Item : I_CellSetup_Comp
{
    public static readonly string Caption = "Предмет";

    public Dropdown dropdownItems = null!;
    public ItemKinds curItem;

    public override void BuildView(EditorForm form)
    {
        dropdownItems = form.Dropdown("dropdownItems", Caption);
        dropdownItems.onValueChanged += OnItemValueChanged;
    }

    protected override void TakeChoice(Cell? cell) => curItem = cell?.comps.C_Item?.itemKind ?? ItemKinds.None;

    /// <summary>
    /// The options start with a "None" entry, so a cell without an item selects index 0 and the
    /// user can pick None again.
    /// </summary>
    protected override void FillLists() => dropdownItems.AddOptions(MapEditor.ItemOptions(Engine));

    protected override void UpdateView() => MapEditor.Select(dropdownItems, curItem.ToString());

    public void OnItemValueChanged(int index)
    {
        if (MapEditor.TryKind<ItemKinds>(dropdownItems.Caption, out var kind))
            curItem = kind;
    }

    public override void ResetComp()
    {
        curItem = ItemKinds.None;
        UpdateView();
    }

    /// <summary>
    /// Does nothing without a cell or a constructor; None is passed on like any other kind.
    /// </summary>
    public override void Approve()
    {
        if (cell != null)
            Constructor?.Setup_CellComp_Item(cell, curItem);
    }
}
