using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Core;

/// <summary>Colours and sprites that several interface parts share. Set once when the scene is built;
/// the parameter colours live with the interface style.</summary>
public sealed class AssetsCommon : Behaviour
{
    public Sprite? S_Dif_A;
    public Sprite? S_Dif_P;
    public Color ColorNo = new(200, 70, 60);
    public Color ColorYes = new(110, 190, 90);
    public Color ColorMainText = new(245, 232, 200);
    public Sprite? sRadioYes;
    public Sprite? sRadioNo;
    public Sprite? sElementOkActive;
    public Sprite? sElementOkPassive;
    public Sprite? sBG_ShortMes_Good;
    public Sprite? sBG_ShortMes_Bad;
    public Sprite? sPerkBG_Active;
    public Sprite? sPerkBG_Recharge;
    public Sprite? sPerkBG_NotActive;
    public Sprite? sPerkBG_Blocked;

    public string sColorMainText => ColorMainText.ToHex();
}
