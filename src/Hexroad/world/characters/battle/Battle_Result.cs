using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.World.Characters.Battle;

/// <summary>The whole outcome of one fight, computed when it starts.</summary>
public struct Battle_Result
{
    /// <summary>The counter-attack.</summary>
    public int wA_hurt;
    public int wD_hurt;
    public Walker_AttackKind attackKind;
    /// <summary>Always None: an attacker catches nothing.</summary>
    public PollutionKinds wA_Pollution;
    public PollutionKinds wD_Pollution;
    public int wA_heal;
    /// <summary>Always 0.</summary>
    public int wD_heal;
    /// <summary>What a thief takes from the player's warehouse; item None for nothing.</summary>
    public ItemCount wD_steal;

    public Battle_Result(int wA_hurt, int wD_hurt, Walker_AttackKind attackKind, PollutionKinds wA_Pollution,
        PollutionKinds wD_Pollution, int wA_heal, int wD_heal, ItemCount wD_steal)
    {
        this.wA_hurt = wA_hurt;
        this.wD_hurt = wD_hurt;
        this.attackKind = attackKind;
        this.wA_Pollution = wA_Pollution;
        this.wD_Pollution = wD_Pollution;
        this.wA_heal = wA_heal;
        this.wD_heal = wD_heal;
        this.wD_steal = wD_steal;
    }

    public Battle_Result(int wA_hurt, int wD_hurt, Walker_AttackKind attackKind)
        : this(wA_hurt, wD_hurt, attackKind, PollutionKinds.None, PollutionKinds.None, 0, 0, new ItemCount(ItemKinds.None, 0)) { }
}
