/*
 * Keeps an enemy award's item, count and award kind in a slot, reading the first two from the
 * award nested inside the cell's component. The base class calls Save only where Holds found that
 * component, and a restore passes the stored values to Awards_Commands.LoadAward.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Save.Records;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Save.Sections;

public sealed class Save_EnemyAwards : Save_Map_Content<l_EnemyAward>
{
    protected override bool Holds(Cell cell) => cell.comps.C_EnemyAward != null;

    protected override void Save(Cell cell, l_EnemyAward slot)
    {
        var award = cell.comps.C_EnemyAward!;
        slot.item = (int)award.award.item;
        slot.count = award.award.count;
        slot.awardKind = (int)award.awardKind;
    }

    protected override void Load(Cell cell, l_EnemyAward slot, Save_Checks checks) =>
        Awards_Commands.LoadAward(cell, (ItemKinds)slot.item, (EnemyAward_Kinds)slot.awardKind, slot.count);
}
