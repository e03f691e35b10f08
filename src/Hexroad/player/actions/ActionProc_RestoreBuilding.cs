using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: a destroyed building next to the walker opens its restore panel, for no energy.</summary>
public sealed class ActionProc_RestoreBuilding() : I_Action_Processor(WalkerAction_Kinds.RestoreBuilding)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && cell.comps.C_Building is { state: BuildingStates.Destroyed } && IsKnown(cell);

    public override int Estimate_MoveCost(S_Action_Show action) => action.S.basePrice;

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        BuildingCommands.OpenBuildingForRestore(Target, true);
    }
}
