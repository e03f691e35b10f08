/*
 * Heals at the end of the use, not at the tap: Do gives the sound and the cloud and schedules the
 * finish, and FinishPerk then heals the walker that is current at that moment.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>A wounded hero heals 5, never above its maximum.</summary>
public sealed class PerkCheckProc_Healer : I_PerkCheckProc
{
    public static int healCount = 5;
    public static float healMessageDelay = 0.1f;

    public PerkCheckProc_Healer() => perk = Perks_Kinds.Player_Healer;

    public override bool IsConditions() => Cur is Walker walker && Walker_Commands_Battle.IsWounded(walker);

    public override void Do()
    {
        Play(Sounds.Perk_Heal);
        OnStartPerk();
        Cloud(CurCell, BattleCloudKinds.Heal);
        FinishLater();
    }

    protected override void FinishPerk()
    {
        if (Cur is Walker walker)
            Walker_Commands_Battle.Heal(walker, healCount, healMessageDelay);
        // Runs even when there is no current walker, so the use still ends.
        OnFinishPerk();
    }
}
