using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>The one automatic perk: a wounded enemy healer heals itself at the start of every enemy turn.</summary>
public sealed class PerkCheckProc_Enemy_Healer : I_PerkCheckProc
{
    public static int healCount = 3;

    public PerkCheckProc_Enemy_Healer() => perk = Perks_Kinds.Enemy_Healer;

    public override bool IsAutoPerk() => true;

    public override bool CheckPerk(Walker walker, Cell? cell) => Walker_Commands_Battle.IsWounded(walker);

    public override void DoAuto(Walker walker)
    {
        Cloud(walker.Cell.cell, BattleCloudKinds.Heal);
        Walker_Commands_Battle.Heal(walker, healCount, 0);
    }

    /// <summary>Never asked: the perk is not on the bar.</summary>
    public override bool IsConditions() => Cur is Walker walker && Walker_Commands_Battle.IsWounded(walker);
}
