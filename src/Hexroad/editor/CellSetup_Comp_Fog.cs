/*
 * Shows and sets the fog of one cell with a single toggle. The base Setup reads the state from the
 * cell, the handler keeps isFog in step with the toggle, and Approve writes it back.
 */
using Hexroad.Platform.UI;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Editor;

/// <summary>Whether the cell lies under fog.</summary>
public sealed class CellSetup_Comp_Fog : I_CellSetup_Comp
{
    public static readonly string Caption = "Туман";

    public Toggle togIsFog = null!;
    public bool isFog;

    public override void BuildView(EditorForm form)
    {
        togIsFog = form.Toggle("togIsFog", Caption);
        togIsFog.onValueChanged += OnToggleValueChanged;
    }

    protected override void TakeChoice(Cell? cell) => isFog = cell?.comps.Contains(CellComp_Kinds.Fog) ?? false;

    protected override void UpdateView() => togIsFog.SetIsOnWithoutNotify(isFog);

    public void OnToggleValueChanged(bool isOn) => isFog = isOn;

    public override void ResetComp()
    {
        isFog = false;
        UpdateView();
    }

    /// <summary>
    /// Passes the state both ways, so an unticked toggle is sent as false and not skipped.
    /// </summary>
    public override void Approve()
    {
        if (cell != null)
            Cell_Commands.SetupFog(cell, isFog);
    }
}
