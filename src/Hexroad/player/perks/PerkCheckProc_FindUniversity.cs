/*
 * Supplies the university and its cloud to the inherited use, which draws the cell and creates the
 * building after the delay.
 */
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Perks;

public sealed class PerkCheckProc_FindUniversity : PerkCheckProc_FindBuilding
{
    public PerkCheckProc_FindUniversity() => perk = Perks_Kinds.Player_FindUniversity;

    protected override BuildingKinds Building => BuildingKinds.University;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.FindUniversity;
}
