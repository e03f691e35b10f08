/*
 * Saves and restores walkers of type NPC, using the same WalkerOf lookup to test a cell and to
 * fetch its walker. Kind, health and interaction are copied here, while Walker_Body_Live handles
 * the rest of the body in both directions.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The non-player characters on the map, with what talking to them does.</summary>
public sealed class Save_NPCs : Save_Map_Content<l_NPC>
{
    protected override bool Holds(Cell cell) => Walker_Body_Live.WalkerOf(cell, Walker_Types.NPC) != null;

    protected override void Save(Cell cell, l_NPC slot)
    {
        var walker = Walker_Body_Live.WalkerOf(cell, Walker_Types.NPC)!;
        slot.walkerKind = (int)walker.Descr!.walkerKind;
        slot.health = walker.Pars.Par_Health.value;
        // A walker whose core is not a WalkerCore_NPC is stored with None instead of failing the
        // save.
        slot.interactionKind = (int)((walker.Core as WalkerCore_NPC)?.interaction_Kind ?? NPC_Interaction_Kinds.None);
        Walker_Body_Live.Save(slot, walker);
    }

    protected override void Load(Cell cell, l_NPC slot, Save_Checks checks)
    {
        var walker = NPC_Commands.CreateWalker(cell, (Walker_Kinds)slot.walkerKind, (NPC_Interaction_Kinds)slot.interactionKind);
        Walker_Body_Live.Load(slot, walker, slot.health, checks);
        // Updated last, so the view is drawn from the restored body.
        walker.LinkedView?.UpdateView();
    }
}
