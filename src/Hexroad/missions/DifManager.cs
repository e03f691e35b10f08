using Hexroad.Core;
using Hexroad.World.Characters;

namespace Hexroad.Missions;

/// <summary>Owns the difficulty table and the current and pre-selected level.</summary>
public sealed class DifManager : Manager<DifManager>
{
    public DifKinds curDifKnid;
    public DifKinds curDifKnid_PreSelection;
    public Dictionary<DifKinds, I_Dif> dict = new();

    protected override void Build()
    {
        InitDifKinds();
        // A fresh profile has chosen nothing yet; every reader of the current level needs one.
        curDifKnid = DifKinds.Norm;
        curDifKnid_PreSelection = DifKinds.Norm;
    }

    void InitDifKinds()
    {
        dict = new Dictionary<DifKinds, I_Dif>();
        Add(new I_Dif(DifKinds.Easy, [Bonus(Walker_Pars_Kinds.Attack, -1), Bonus(Walker_Pars_Kinds.Health, -1)], 1, 3, 90, 10, 1, 1));
        Add(new I_Dif(DifKinds.Norm, [], 2, 3, 70, 30, 2, 3));
        Add(new I_Dif(DifKinds.Hard, [Bonus(Walker_Pars_Kinds.Attack, 1, 2), Bonus(Walker_Pars_Kinds.Health, 1, 2)], 3, 3, 50, 50, 3, 5));
    }

    /// <summary>Difficulty bonuses are always in force: 200 is beyond every mission's turns.</summary>
    static Mission_Bonus_Walker Bonus(Walker_Pars_Kinds par, params int[] values) =>
        new(200, values.Select(v => new WalkerParPair(par, v)).ToArray());

    void Add(I_Dif dif) => dict[dif.difKind] = dif;

    public I_Dif CurDif => dict[curDifKnid];

    /// <summary>No level (a start with nothing chosen, or a save without one) means Norm.</summary>
    public void Setup(DifKinds kind)
    {
        if (kind == DifKinds.None)
            kind = DifKinds.Norm;
        curDifKnid = kind;
        curDifKnid_PreSelection = kind;
    }
}
