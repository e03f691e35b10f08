using Hexroad.World.Map;

namespace Hexroad.Missions.Setup;

/// <summary>The chance and the pollutions of a trapped chest; read at every chest opening.</summary>
public class Mission_Setup_ChestTraps : I_Mission_Setup, I_Mission_ChestTraps
{
    /// <summary>In percent.</summary>
    public int prob { get; set; }
    public List<PollutionKinds> pollutions { get; set; }

    public Mission_Setup_ChestTraps(int prob, params PollutionKinds[] pollutions) : base(Mission_Setup_Kinds.ChestTraps)
    {
        this.prob = prob;
        this.pollutions = [.. pollutions];
    }
}
