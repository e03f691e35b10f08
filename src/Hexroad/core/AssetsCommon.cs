using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;

namespace Hexroad.Core;

/// <summary>Colours and sprites that several interface parts share. Set once when the scene is built.</summary>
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
    public Color Pars_Color_Health = new(214, 64, 64);
    public Color Pars_Color_Attack = new(236, 150, 50);
    public Color Pars_Color_Defence = new(90, 140, 220);
    public Color Pars_Color_Energy = new(240, 210, 70);

    public string sColorMainText => ColorMainText.ToHex();

    public Color GetParColor(Walker_Pars_Kinds kind) => kind switch
    {
        Walker_Pars_Kinds.Health => Pars_Color_Health,
        Walker_Pars_Kinds.Energy => Pars_Color_Energy,
        Walker_Pars_Kinds.Defence => Pars_Color_Defence,
        _ => Pars_Color_Attack,
    };
}
