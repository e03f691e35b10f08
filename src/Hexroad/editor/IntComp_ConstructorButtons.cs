using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Hud;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>The editor's buttons over the map screen, shown only in the editor mode.</summary>
public sealed class IntComp_ConstructorButtons : InterfaceComp
{
    public override void UpdateView() => GameObject.SetActive(HudRules.IsConstructor);

    public void OnClick_ResetMap() => MapConstructorCommands.ResetMap();

    public void OnClick_SaveMap() => GameDialogs.Open(PopUpDialogKinds.MapConstructor_SaveLoadMap);

    public void OnClick_CellBrush() => GameDialogs.Open(PopUpDialogKinds.MapConstructor_CellBrushSetup);

    public void OnClick_ZonesBrush() => GameDialogs.Open(PopUpDialogKinds.MapConstructor_CellZonesBrushSetup);

    public void OnClick_MainMenu()
    {
        SoundCommands.Play(Sounds.Click);
        MapEditor.Close();
    }
}
