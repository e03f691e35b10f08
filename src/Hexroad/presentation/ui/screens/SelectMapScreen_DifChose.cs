using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Dialogs;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The mission-select screen's difficulty chooser: opens on the pre-selection.</summary>
public sealed class SelectMapScreen_DifChose : Behaviour, I_DifChose
{
    public List<PopupDialog_Game_DifChose_Var> vars = new();
    public DifKinds difKind;

    /// <summary>Every difficulty button under the chooser, inactive ones too, reports to it.</summary>
    public void Initialize()
    {
        vars.Clear();
        GameObject.CollectInChildren(vars, includeInactive: true);
        foreach (var v in vars)
            v.dialog = this;
    }

    public DifKinds CurDif() => difKind;

    public void OnDifChose(DifKinds difKind)
    {
        this.difKind = difKind;
        UpdateView();
    }

    public void UpdateView() => PopupDialog_Game_DifChose_Var.UpdateViews(vars, CurDif());
}
