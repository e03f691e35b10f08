using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>What a pollution does to a walker: when it is taken, and at every pollution step of the walker's side.</summary>
public class I_PollutionProcessor
{
    public readonly PollutionKinds pollutionKind;

    public I_PollutionProcessor(PollutionKinds pollutionKind) => this.pollutionKind = pollutionKind;

    /// <summary>A fresh effect of the kind, replacing one held.</summary>
    public virtual void AddEffectToWalker(Walker walker) => walker.Pollutions.Add(pollutionKind);

    public virtual void CalcEffectToParsAtStart(Walker walker) => CalcEffectToParsPerTurn(walker);

    public virtual void CalcEffectToParsPerTurn(Walker walker) { }
}
