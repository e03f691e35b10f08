using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Buildings;

/// <summary>Sells one lasting parameter point, drawn when its dialog opens.</summary>
public sealed class Building_Core_CabinPar : I_Building_Core
{
    public int price = 15;
    public List<Walker_Pars_Kinds> avPars = [Walker_Pars_Kinds.Attack, Walker_Pars_Kinds.Defence, Walker_Pars_Kinds.Energy, Walker_Pars_Kinds.Health];

    public Walker_Pars_Kinds GetPar() => avPars[RandomCommands.Range(0, avPars.Count)];

    /// <summary>The point joins the walker's first grade. The dialog tests the money first.</summary>
    public void ProcessBuy(Walker_Pars_Kinds parKind)
    {
        if (Player_Commands.GetCurWalker() is not Walker walker || walker.Grades.grades.Count == 0)
            return;
        Player_Warehouse_Commands.RemMoney(price);
        walker.Grades.grades[0].bonuses.Add(new Walker_Par_Bonus(parKind, 1));
        Walker_Commands.CalcPars(walker);
    }
}
