/*
 * Builds its text from the static state of the current game, so a PlayRig must have been started
 * first. ScriptedPlayer adds it to a stall's reason, and the one-seed test compares it between two
 * plays, so equal games must give equal text.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Missions.Play;

/// <summary>The game as a few lines of text, for a stall's report: the turn, the walker, the menu and each row's cells.</summary>
public static class PlayDump
{
    public static string Map()
    {
        var sb = new System.Text.StringBuilder();
        // May be null; the health and energy values then print as blanks.
        var h = PlayRig.Hero;
        sb.AppendLine($"state {PlayRig.State}, turns left {PlayRig.Cur.turnsTillEnd}, hero {h?.Pars.Par_Health.value}/{h?.Pars.Par_Health.maxValue} energy {h?.Pars.Par_Energy.value} alive {Walker_Commands_Battle.IsAlive(h)}, revivals left {Player_Reburn_Commands.GetReburnStocks()}");
        sb.AppendLine("menu " + string.Join(",", Actions_Show_Processor.I!.curActions.Select(a => $"{a.kind}:{a.state}")));
        for (var r = 0; r < 8; r++)
        {
            sb.Append(r).Append(':');
            foreach (var c in GridRows_Constructor.GridRows.GetRow(r).cells)
            {
                var w = c.comps.C_WalkPlace?.Walker;
                // WalkPlace is left out of the list; the walker standing on it is printed
                // separately, blank when there is none.
                var comps = string.Join(",", c.comps.dict.Keys.Where(k => k != CellComp_Kinds.WalkPlace));
                sb.Append($" [{c.surface.surfaceKind} {w?.Descr!.walkerKind} {comps}]");
            }
            sb.AppendLine();
        }
        return sb.ToString();
    }
}
