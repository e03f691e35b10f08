using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Missions.Setup;

/// <summary>
/// The loot list of one walker kind. The award table lives across missions, so a kind's list changes
/// only when a step of that kind runs; registering a kind again replaces its old list.
/// </summary>
public class Mission_Setup_EnemyAwards : I_Mission_Setup
{
    public Walker_Kinds enemy;
    public Award[] awards;

    public Mission_Setup_EnemyAwards(Walker_Kinds enemy, params Award[] awards) : base(Mission_Setup_Kinds.EnemyAwards)
    {
        this.enemy = enemy;
        this.awards = awards;
    }

    public override void Setup() => EnemyManager.I.awards_Enemies.Add(enemy, awards);
}
