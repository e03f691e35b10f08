using Hexroad.Core;
using Hexroad.World.Characters;

namespace Hexroad.Missions;

/// <summary>An enemy parameter bonus, in force while the turns left are at most <see cref="turnsTillEndStart"/>.</summary>
public class Mission_Bonus_Walker
{
    public int turnsTillEndStart;
    public WalkerParPair[] pars;

    public Mission_Bonus_Walker(int turnsTillEndStart, params WalkerParPair[] pars)
    {
        this.turnsTillEndStart = turnsTillEndStart;
        this.pars = pars;
    }

    public WalkerParPair GetParBonus() => pars[RandomCommands.Range(0, pars.Length)];
}
