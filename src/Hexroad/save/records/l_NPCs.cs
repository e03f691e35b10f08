/*
 * Binds the per-cell save container to character records, giving it the slot count and the live
 * characters it works with.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_NPCs : I_Save_Container<l_NPC>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_NPC>? GetLive(Save_Live live) => live.NPCs;
}
