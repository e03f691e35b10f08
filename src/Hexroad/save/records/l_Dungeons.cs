/*
 * Binds the per-cell save container to dungeon records, giving it the slot count and the live
 * dungeons it works with.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Dungeons : I_Save_Container<l_Dungeon>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_Dungeon>? GetLive(Save_Live live) => live.dungeons;
}
