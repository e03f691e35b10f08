using Hexroad.Core.Texts;
using Hexroad.World.Map;

namespace Hexroad.Missions.Quests;

/// <summary>One quest of the running mission, built at its set-up and never changed.</summary>
public class S_Quest
{
    public Quest_Kinds kind;
    public LocalStrings name;
    public LocalStrings descrForMap;
    /// <summary>Laid on the quest's cell when it is placed; None keeps the cell's.</summary>
    public SurfaceKinds surface;
    /// <summary>Kept, never read.</summary>
    public Quest_Cond_Vars conditions;
    public List<I_Quest_Descr> descrs;
    public List<I_Quest_Replic> replics;

    public S_Quest(Quest_Kinds kind, LocalStrings name, SurfaceKinds surface, Quest_Cond_Vars conditions,
        LocalStrings descrForMap, List<I_Quest_Descr> descrs, List<I_Quest_Replic> replics)
    {
        this.kind = kind;
        this.name = name;
        this.surface = surface;
        this.conditions = conditions;
        this.descrForMap = descrForMap;
        this.descrs = descrs;
        this.replics = replics;
    }

    public string Name => LSM.S(name);
    public string DescrForMap => LSM.S(descrForMap);

    /// <summary>The first variant whose conditions hold; every built-in quest has one that always does.</summary>
    public I_Quest_Descr? GetDescr() => descrs.Find(d => d.IsCond());

    /// <summary>The answers on offer now, in list order, at most <paramref name="places"/>.</summary>
    public List<I_Quest_Replic> GetAvReplics(int places = int.MaxValue) => replics.Where(r => r.IsCond()).Take(places).ToList();
}
