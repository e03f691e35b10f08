using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Actions;

/// <summary>
/// Entering a working building next to the walker, without moving it. The menu comes back at once,
/// before the cost is spent, so its icons are priced with the Energy from before the entry.
/// </summary>
public sealed class ActionProc_OpenBuilding() : I_Action_Processor(WalkerAction_Kinds.OpenBuildnig)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && cell.comps.C_Building is { state: BuildingStates.Working }
        && IsPlayable(cell) && IsKnown(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        BuildingCommands.OpenBuilding(Target, true);
        ShowMenu();
    }
}
