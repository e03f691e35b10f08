/*
 * Keeps an award and its kind on a cell. Setup writes both fields together, so a pooled component
 * shows nothing of its previous award.
 */
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_EnemyAward : ICellComp
{
    public EnemyAward_Kinds awardKind;
    public Award award;

    public CellComp_EnemyAward() : base(CellComp_Kinds.Enemy_Award) { }

    public void Setup(EnemyAward_Kinds awardKind, Award award)
    {
        this.awardKind = awardKind;
        this.award = award;
    }

    public override void Free() => ReturnToPool(this);
}
