/*
 * Holds only a cell's pollution kind. The definition is fetched through PollutionsManager on each
 * read, so SPollution needs that manager to exist.
 */
namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Pollution : ICellComp
{
    public PollutionKinds pollutionKind;

    public CellComp_Pollution() : base(CellComp_Kinds.Pollution) { }

    public PollutionKinds PollutionKind
    {
        get => pollutionKind;
        set => pollutionKind = value;
    }

    /// <summary>The pollution's definition.</summary>
    public sPollution SPollution => PollutionsManager.I.pollutionsDict.GetSPollution(pollutionKind);

    public override void Free() => ReturnToPool(this);
}
