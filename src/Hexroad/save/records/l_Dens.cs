/*
 * Binds the per-cell save container to den records, giving it the slot count and the live dens it
 * works with.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Dens : I_Save_Container<l_Den>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_Den>? GetLive(Save_Live live) => live.dens;
}
