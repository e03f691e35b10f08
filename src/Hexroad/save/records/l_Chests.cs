/*
 * Sizes the chest container by Save_Slots.PerCell and ties it to the live chests.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Chests : I_Save_Container<l_Chest>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_Chest>? GetLive(Save_Live live) => live.chests;
}
