namespace Hexroad.Player;

/// <summary>
/// Which processor class serves each perk kind. A kind without a class gets a plain processor:
/// a player perk's still serves its kind (its cooldown and its save entry), the enemy perks' keep None.
/// </summary>
public static class PerkCheckProc_Registry
{
    static readonly Dictionary<Perks_Kinds, Func<I_PerkCheckProc>> procs = new()
    {
    };

    public static bool IsRegistered(Perks_Kinds kind) => procs.ContainsKey(kind);

    public static I_PerkCheckProc Create(Perks_Kinds kind)
    {
        if (procs.TryGetValue(kind, out var make))
            return make();
        return new I_PerkCheckProc { perk = IsPlayerPerk(kind) ? kind : Perks_Kinds.None };
    }

    public static bool IsPlayerPerk(Perks_Kinds kind) => kind > Perks_Kinds.None && kind < Perks_Kinds.Enemy_Sting;
}
