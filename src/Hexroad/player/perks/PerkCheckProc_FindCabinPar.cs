/*
 * Supplies the building kind and the cloud to the inherited use, which draws the neighbouring cell
 * and raises the building there.
 */
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Perks;

public sealed class PerkCheckProc_FindCabinPar : PerkCheckProc_FindBuilding
{
    public PerkCheckProc_FindCabinPar() => perk = Perks_Kinds.Player_FindCabinPar;

    protected override BuildingKinds Building => BuildingKinds.CabinPar;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.FindCabinPar;
}
