/*
 * Chooses the pollution of a cell. The base Setup takes the kind from the cell, fills the list
 * from the pollution table once and shows the choice. The handler updates curPollution when the
 * user picks an entry, and Approve passes that field, not the list's caption, to the map
 * constructor.
 */
using Hexroad.Platform.UI;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>The pollution lying on the cell.</summary>
public sealed class CellSetup_Comp_Pollution : I_CellSetup_Comp
{
    public static readonly string Caption = "Загрязнение";

    public Dropdown dropdownPollution = null!;
    public PollutionKinds curPollution;

    public override void BuildView(EditorForm form)
    {
        dropdownPollution = form.Dropdown("dropdownPollution", Caption);
        dropdownPollution.onValueChanged += OnPollutionValueChanged;
    }

    protected override void TakeChoice(Cell? cell) => curPollution = cell?.comps.C_Pollution?.pollutionKind ?? PollutionKinds.None;

    protected override void FillLists()
    {
        // The table is read at the first Setup alone, so kinds added to it later do not appear in
        // this list.
        var dict = PollutionsManager.I?.pollutionsDict.dict;
        dropdownPollution.AddOptions(MapEditor.Options(dict?.Keys ?? Enumerable.Empty<PollutionKinds>(), k => dict![k].image));
    }

    protected override void UpdateView() => MapEditor.Select(dropdownPollution, curPollution.ToString());

    public void OnPollutionValueChanged(int index)
    {
        if (MapEditor.TryKind<PollutionKinds>(dropdownPollution.Caption, out var kind))
            curPollution = kind;
    }

    /// <summary>
    /// Changes the field and the control but not the cell, which is written when the window is
    /// accepted.
    /// </summary>
    public override void ResetComp()
    {
        curPollution = PollutionKinds.None;
        UpdateView();
    }

    public override void Approve()
    {
        if (cell != null)
            Constructor?.Setup_CellComp_Pollution(cell, curPollution);
    }
}
