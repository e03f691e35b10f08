/*
 * Raises one walker parameter by passing the level-up code a grade that holds a single bonus, so
 * both kinds of point take the same path.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Dungeons;

/// <summary>A lasting point, added as if chosen at a level-up; a Health point also heals fully.</summary>
public sealed class Dungeon_Card_BonusConst(Dungeon_Card_Kinds kind, Mission_Kinds minMission, Walker_Pars_Kinds par) : I_Dungeon_Card(kind, minMission)
{
    public Walker_Pars_Kinds par = par;
    public int bonus = 1;

    /// <summary>
    /// Availability looks at the current walker, and without one the card is not offered; Process
    /// acts on the walker it is given.
    /// </summary>
    public override bool IsAv() => base.IsAv() && CurWalker is Walker w && !Walker_Commands_Grade.IsMaxGradeValue(w, par);

    public override void Process(Walker walker, Cell cell)
    {
        var grade = new S_WalkerGrade(Walker_Grade_Kinds.None, [], [new Walker_Par_Bonus(par, bonus)]);
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(walker, grade);
        // The point is added first, so the heal works from the raised Health.
        if (par == Walker_Pars_Kinds.Health)
            Walker_Commands_Battle.HealCompletely(walker);
        base.Process(walker, cell);
    }
}
