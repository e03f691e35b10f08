using System.Text;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// A den: name, picture, health and the enemies it spawns. What it shows is taken once, when it
/// opens; later changes of the den do not reach it.
/// </summary>
public sealed class Int_Comp_DenInfo : MapPanel, IDenInfo_Panel
{
    public Label tName = null!;
    public Label tDescr = null!;
    public Label tHealth = null!;
    public UIImage iImage = null!;
    public CellComp_Den? den;
    public bool isOpened;

    UiDialogLayout layout = null!;
    UIImage iHealth = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true, picture: true);
        layout.PictureSize = 128f;
        tName = layout.Title!;
        tDescr = layout.Body;
        iImage = layout.Picture!;
        iImage.RectTransform.SetSize(layout.PictureSize, layout.PictureSize);
        tHealth = PanelStat.Add(iImage, "Health", ParColors.GetParColor(Walker_Pars_Kinds.Health), left: true, 0, out iHealth);
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClickClose, "Close");
        layout.Fit();
    }

    public void Show(CellComp_Den den)
    {
        this.den = den;
        isOpened = true;
        Snapshot(den);
        FadeIn();
    }

    void Snapshot(CellComp_Den den)
    {
        var s = den.SDen;
        tName.Text = s.Name;
        layout.SetPicture(den.Image ?? DenArt.Get(Engine, den.denKind));
        tHealth.Text = den.health + "/" + den.healthMax;
        PanelStat.SetIcon(iHealth, Walkers_Manager.I.pars_Assets?.sHealth, ParColors.GetParColor(Walker_Pars_Kinds.Health));
        tDescr.Text = Descr(den);
        layout.Fit();
    }

    /// <summary>The den's description, then a paragraph for every kind it spawns.</summary>
    public static string Descr(CellComp_Den den)
    {
        var text = new StringBuilder(den.SDen.Descr);
        foreach (var prob in den.probs)
        {
            var walker = Walkers_Manager.I.dict.GetS(prob.kind);
            text.Append("\n\n").Append(walker.Name).Append(" - ").Append(walker.Descr);
        }
        return text.ToString();
    }

    public void OnClickClose()
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Close);
        Close();
    }

    public void Close()
    {
        isOpened = false;
        FadeOut();
        ActionCommands.ShowActionsForCur();
    }
}
