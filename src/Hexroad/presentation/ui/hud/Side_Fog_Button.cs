using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The fog at the map's left and right edges explains itself when tapped.</summary>
public sealed class Side_Fog_Button : Behaviour
{
    public void OnClick_Left() => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Message_Side_Fog_Left));

    public void OnClick_Right() => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Message_Side_Fog_Right));
}
