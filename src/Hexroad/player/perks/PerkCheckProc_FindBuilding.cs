using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Perks;

/// <summary>
/// No table entry names these, so no walker can own them: a working building would rise on a random
/// free playable cell next to the hero, or the use would end at once with none.
/// </summary>
public abstract class PerkCheckProc_FindBuilding : I_PerkCheckProc
{
    public static int radius = 1;

    protected abstract BuildingKinds Building { get; }
    protected abstract BattleCloudKinds CloudKind { get; }

    public static List<Cell> GetCells() => CurCell is Cell own
        ? GridGeometry.GetNeighbours(own, radius).Where(c => Actions_Cell_Commands.IsWalkplaceAvForGameAction(c) && Actions_Cell_Commands.IsCellFreeForMove(c)).ToList()
        : [];

    public override bool IsConditions() => GetCells().Count > 0;

    public override void Do()
    {
        OnStartPerk();
        if (PerkCheckProc_Targets.Draw(GetCells()) is not Cell cell)
        {
            OnFinishPerk();
            return;
        }
        Cloud(cell, CloudKind);
        Later(OnFinishAnim, cell, EffectDelay);
    }

    void OnFinishAnim(Cell cell)
    {
        BuildingCommands.Create(cell, Building, BuildingStates.Working);
        OnFinishPerk();
    }
}
