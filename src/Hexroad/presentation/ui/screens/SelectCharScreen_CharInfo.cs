using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The chosen hero's picture, description and start values: the first bonus of each
/// parameter in the first grade of level 0. Every selectable hero's base grade lists all four.</summary>
public sealed class SelectCharScreen_CharInfo : Behaviour
{
    public Walker_Kinds walker_Kind;
    public Label tDescr = null!;
    public UIImage image = null!;
    public Label tHealth = null!;
    public Label tDefence = null!;
    public Label tAttack = null!;
    public Label tEnergy = null!;

    public void Setup(Walker_Kinds kind)
    {
        walker_Kind = kind;
        UpdateView();
    }

    public void UpdateView()
    {
        if (Walkers_Manager.I is not { } walkers || walker_Kind == Walker_Kinds.None)
            return;
        var s = walkers.dict.GetS(walker_Kind);
        image.Sprite = s.icon;
        tDescr.Text = s.Descr;
        var grade = walkers.grades_Dict.Get_S(walkers.grade_Maps.GetGradeMap(walker_Kind).GetGrade(0)[0]);
        tHealth.Text = Value(grade, Walker_Pars_Kinds.Health);
        tAttack.Text = Value(grade, Walker_Pars_Kinds.Attack);
        tDefence.Text = Value(grade, Walker_Pars_Kinds.Defence);
        tEnergy.Text = Value(grade, Walker_Pars_Kinds.Energy);
    }

    static string Value(S_WalkerGrade grade, Walker_Pars_Kinds kind) =>
        grade.bonuses.First(b => b.kind == kind).value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
