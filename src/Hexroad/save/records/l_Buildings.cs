/*
 * Sizes the building container by Save_Slots.PerCell and ties it to the live buildings.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Buildings : I_Save_Container<l_Building>
{
    public override int GetMaxElCount() => Save_Slots.PerCell;

    protected override I_Save_Cells<l_Building>? GetLive(Save_Live live) => live.buildings;
}
