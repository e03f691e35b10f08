using Hexroad.Core.Sound;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>
/// The row above the playable rows loses its fog at once, as before a scroll. Only the row's first
/// cell is asked: with it clear the perk is refused, whatever the other cells hold.
/// </summary>
public sealed class PerkCheckProc_ClearFog : I_PerkCheckProc
{
    public PerkCheckProc_ClearFog() => perk = Perks_Kinds.Player_ClearFog;

    static GridRow Row => GridRows_Constructor.GridRows.GetRow(GridRows_Commands.Row_Aw_Min - 1);

    public override bool IsConditions() => Actions_Cell_Commands.IsFog(Row.GetCell(0));

    /// <summary>The fog goes before the rest is set; the use ends at once.</summary>
    public override void Do()
    {
        Play(Sounds.Perk_Fog);
        GridRows_Constructor.SetupFogOnStartRowMove();
        foreach (var cell in Row.cells)
            Cloud(cell, BattleCloudKinds.ClearFog);
        base.Do();
    }
}
