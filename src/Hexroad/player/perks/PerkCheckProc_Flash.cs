/*
 * Strikes in two phases: Do hurts the walkers around the hero and queues one delayed check per
 * cell, then FinishLater ends the use. The check is tied to the cell, not to the walker that was
 * hit.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>Every opponent within two cells takes 2 at once; whoever still lives on its cell half a second later catches fire.</summary>
public sealed class PerkCheckProc_Flash : I_PerkCheckProc
{
    public static int radius = 2;
    public static int attack = 2;

    public PerkCheckProc_Flash() => perk = Perks_Kinds.Player_Flash;

    public override bool IsConditions() => PerkCheckProc_Targets.GetOpponentCellsAround(radius).Count > 0;

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.EffectBoom);
        // The list is complete before the first blow, so deaths during the loop do not change
        // which cells are visited.
        foreach (var cell in PerkCheckProc_Targets.GetOpponentCellsAround(radius))
        {
            Cloud(cell, BattleCloudKinds.Flash);
            if (cell.comps.C_WalkPlace.Walker is Walker walker)
                Walker_Commands_Battle.Hurt(walker, attack);
            Later(OnFinishAnim, cell, EffectDelay);
        }
        FinishLater();
    }

    static void OnFinishAnim(Cell cell)
    {
        // The cell is read afresh: an empty one or a dead walker gets no fire.
        if (cell.comps.C_WalkPlace.Walker is Walker walker && Walker_Commands_Battle.IsAlive(walker))
            PollutionCommands.AddPollutionEffect(walker, PollutionKinds.Fire);
    }
}
