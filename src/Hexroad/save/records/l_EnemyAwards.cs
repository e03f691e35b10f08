/*
 * Binds the per-cell save container to loot records, giving it the slot count and the live awards
 * it works with.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_EnemyAwards : I_Save_Container<l_EnemyAward>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_EnemyAward>? GetLive(Save_Live live) => live.enemyAwards;
}
