/*
 * Shows the kind of den on a cell and follows the user's choice in the list. Setup in the base
 * class drives it: read the cell, fill the list once, select the entry. The choice lives in curDen
 * and goes no further, as the inherited Approve does nothing.
 */
using Hexroad.Platform.UI;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>Shows and keeps the cell's den kind; accepting the window leaves the den as it was.</summary>
public sealed class CellSetup_Comp_Den : I_CellSetup_Comp
{
    public static readonly string Caption = "Логово";

    public Dropdown dropdownDen = null!;
    public Den_Kinds curDen;

    public override void BuildView(EditorForm form)
    {
        dropdownDen = form.Dropdown("dropdownDen", Caption);
        dropdownDen.onValueChanged += OnDenValueChanged;
    }

    protected override void TakeChoice(Cell? cell) => curDen = cell?.comps.C_Den?.denKind ?? Den_Kinds.None;

    protected override void FillLists()
    {
        var dict = EnemyManager.I?.densDict.dict;
        // Without an enemy manager the key sequence is empty, so the picture function is not
        // called and dict is not dereferenced.
        dropdownDen.AddOptions(MapEditor.Options(dict?.Keys ?? Enumerable.Empty<Den_Kinds>(), k => dict![k].image));
    }

    protected override void UpdateView() => MapEditor.Select(dropdownDen, curDen.ToString());

    public void OnDenValueChanged(int index)
    {
        if (MapEditor.TryKind<Den_Kinds>(dropdownDen.Caption, out var kind))
            curDen = kind;
    }

    public override void ResetComp()
    {
        curDen = Den_Kinds.None;
        UpdateView();
    }
}
