using Hexroad.Player;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters;

/// <summary>A grade: perks and parameter bonuses. A walker always stores copies, so bonuses appended to its grade never reach the table.</summary>
public sealed class S_WalkerGrade
{
    public Walker_Grade_Kinds kind;
    public List<Perks_Kinds> perks;
    public List<Walker_Par_Bonus> bonuses;

    public S_WalkerGrade(Walker_Grade_Kinds kind, Perks_Kinds[] perks, Walker_Par_Bonus[] bonuses)
    {
        this.kind = kind;
        this.perks = [.. perks];
        this.bonuses = [.. bonuses];
    }

    public S_WalkerGrade()
    {
        perks = [];
        bonuses = [];
    }

    public S_WalkerGrade Copy() => new(kind, [.. perks], [.. bonuses]);
}
