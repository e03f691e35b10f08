/*
 * Shows whether a cell holds a chest and which item is in it. The base Setup reads both from the
 * cell, fills the item list once and updates the controls, whose handlers then write to isChest
 * and curItem. Approve is inherited with its empty body, so these fields stay inside the panel.
 */
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Editor;

/// <summary>Shows and keeps the cell's chest and its item; accepting the window leaves the chest as it was.</summary>
public sealed class CellSetup_Comp_Chest : I_CellSetup_Comp
{
    public static readonly string Caption = "В сундуке";
    public static readonly string ChestCaption = "Сундук";

    public Dropdown dropdownItems = null!;
    public Toggle toggleIsChest = null!;
    public ItemKinds curItem;
    public bool isChest;

    public override void BuildView(EditorForm form)
    {
        toggleIsChest = form.Toggle("toggleIsChest", ChestCaption);
        toggleIsChest.onValueChanged += OnIsChestValueChanged;
        dropdownItems = form.Dropdown("dropdownItems", Caption);
        dropdownItems.onValueChanged += OnItemValueChanged;
    }

    protected override void TakeChoice(Cell? cell)
    {
        var chest = cell?.comps.C_Chest;
        // The toggle stands for the presence of the chest component, so an empty chest gives
        // isChest true with curItem None, while no chest gives false and None.
        isChest = chest != null;
        curItem = chest?.item ?? ItemKinds.None;
    }

    protected override void FillLists() => dropdownItems.AddOptions(MapEditor.ItemOptions(Engine));

    protected override void UpdateView()
    {
        MapEditor.Select(dropdownItems, curItem.ToString());
        toggleIsChest.SetIsOnWithoutNotify(isChest);
    }

    /// <summary>
    /// The two fields are independent: switching the toggle off keeps the chosen item.
    /// </summary>
    public void OnIsChestValueChanged(bool isOn) => isChest = isOn;

    public void OnItemValueChanged(int index)
    {
        if (MapEditor.TryKind<ItemKinds>(dropdownItems.Caption, out var kind))
            curItem = kind;
    }

    public override void ResetComp()
    {
        curItem = ItemKinds.None;
        isChest = false;
        UpdateView();
    }
}
