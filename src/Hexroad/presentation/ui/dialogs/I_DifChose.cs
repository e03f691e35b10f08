using Hexroad.Missions;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>A difficulty chooser: the mission-select screen's and the new-game dialog's.</summary>
public interface I_DifChose
{
    DifKinds CurDif();
    void OnDifChose(DifKinds difKind);
}
