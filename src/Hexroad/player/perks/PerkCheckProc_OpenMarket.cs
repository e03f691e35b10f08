using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Perks;

/// <summary>
/// A working market on a random free cell of the playable rows, never on the hero's start row; the
/// hero is cured of its pollutions too. With no free cell the player is told so, and the rest and the
/// point stay spent.
/// </summary>
public sealed class PerkCheckProc_OpenMarket : I_PerkCheckProc
{
    public PerkCheckProc_OpenMarket() => perk = Perks_Kinds.Player_OpenMarket;

    /// <summary>Any market on the playable rows, destroyed ones too, stops a second one.</summary>
    public override bool IsConditions() =>
        !GridGeometry.Cells.Any(c => Actions_Cell_Commands.IsWalkplaceAvForGameAction(c) && c.comps.C_Building?.buildingKind == BuildingKinds.Market);

    public static List<Cell> GetCells() =>
        PerkCheckProc_Targets.GetFreeCells(c => c.comps.C_WalkPlace.row != GridRows_Commands.StartRow_PlayerUnit);

    public override void Do()
    {
        Play(Sounds.Perk_Creation);
        OnStartPerk();
        Cur?.Pollutions.Reset();
        if (PerkCheckProc_Targets.Draw(GetCells()) is Cell cell)
        {
            Cloud(cell, BattleCloudKinds.OpenMarket);
            Later(OnFinishAnim, cell, EffectDelay);
        }
        else
            Player_Message_Commands.ShowMessageUp(LocalStrings.Label_NoPlaceForBuilding);
        FinishLater();
    }

    static void OnFinishAnim(Cell cell) => BuildingCommands.Create(cell, BuildingKinds.Market, BuildingStates.Working);
}
