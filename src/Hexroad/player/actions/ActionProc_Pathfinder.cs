using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>
/// Never offered, not even by its condition: uncovers one fogged opponent or den near the target; with
/// none, a message and the menu. Uncovering leaves the menu to whoever comes next.
/// </summary>
public sealed class ActionProc_Pathfinder() : I_Action_Processor(WalkerAction_Kinds.Pathfinder)
{
    public static int FoundRadius = 3;

    public override bool IsCond(Cell cell, Walker walker) => false;

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        var found = GridGeometry.GetNeighbours(Target, FoundRadius)
            .Where(c => Actions_Cell_Commands.IsFog(c) && IsKnown(c) && HasAliveEnemyOrDen(c, Actor)).ToList();
        if (found.Count > 0)
        {
            Cell_Commands.SetupFog(found[RandomCommands.Range(0, found.Count)], false);
            return;
        }
        GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Message_Pathfinder_NoEnemies));
        ShowMenu();
    }

    // The fog is the point here, so the opponent test must not stop at it.
    static bool HasAliveEnemyOrDen(Cell cell, Walker walker) =>
        cell.comps.C_WalkPlace?.Walker is Walker w && Walker_Commands_Battle.IsAlive(w) && !Walker_Commands_Battle.IsFriend(walker, w)
        || Den_Commands.IsAlive(cell);
}
