/*
 * Binds the per-cell save container to enemy records, giving it the slot count and the live
 * enemies it works with.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_EnemyWalkers : I_Save_Container<l_EnemyWalker>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_EnemyWalker>? GetLive(Save_Live live) => live.enemyWalkers;
}
