using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Save.Records;
using Hexroad.World.Characters.AI;

namespace Hexroad.Save.Sections;

/// <summary>
/// The enemies on the map. Only the role comes back with the body; the home den does not, and the
/// next enemy turn gives each enemy its nearest den.
/// </summary>
public sealed class Save_EnemyWalkers : Save_Map_Content<l_EnemyWalker>
{
    protected override bool Holds(Cell cell) => Walker_Body_Live.WalkerOf(cell, Walker_Types.Enemy) != null;

    protected override void Save(Cell cell, l_EnemyWalker slot)
    {
        var walker = Walker_Body_Live.WalkerOf(cell, Walker_Types.Enemy)!;
        slot.walkerKind = (int)walker.Descr!.walkerKind;
        slot.health = walker.Pars.Par_Health.value;
        slot.role = (int)((walker.Core as WalkerCore_Enemy)?.role ?? AI_Roles.None);
        Walker_Body_Live.Save(slot, walker);
    }

    protected override void Load(Cell cell, l_EnemyWalker slot, Save_Checks checks)
    {
        var kind = (Walker_Kinds)slot.walkerKind;
        var walker = Den_EnemySide.I?.CreateWalker(cell, kind) ?? Walker_Commands.CreateWalkerWithView(kind, cell);
        if (walker.Core is WalkerCore_Enemy core)
            core.role = (AI_Roles)slot.role;
        Walker_Body_Live.Load(slot, walker, slot.health, checks);
        walker.LinkedView?.UpdateView();
    }
}
