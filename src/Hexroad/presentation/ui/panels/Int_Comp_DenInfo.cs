using System.Text;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>A den: name, picture, health and the enemies it spawns, as it was when the panel opened.</summary>
public sealed class Int_Comp_DenInfo : Int_Comp_Info, IDenInfo_Panel
{
    public Label tHealth = null!;
    public CellComp_Den? den;

    UIImage iHealth = null!;

    protected override void BuildStats() =>
        tHealth = PanelStat.Add(iImage, "Health", ParColors.GetParColor(Walker_Pars_Kinds.Health), left: true, 0, out iHealth);

    public void Show(CellComp_Den den)
    {
        this.den = den;
        tName.Text = den.SDen.Name;
        layout.SetPicture(den.Image);
        tHealth.Text = den.health + "/" + den.healthMax;
        PanelStat.SetIcon(iHealth, Walkers_Manager.I.pars_Assets?.sHealth, ParColors.GetParColor(Walker_Pars_Kinds.Health));
        tDescr.Text = Descr(den);
        Open();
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
}
