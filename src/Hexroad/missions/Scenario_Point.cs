using Hexroad.Core.Texts;

namespace Hexroad.Missions;

/// <summary>
/// A step of a mission's story plan: its index and its task text. The scenario rules give it its
/// scene, scripts and condition; until then starting a point shows nothing.
/// </summary>
public class Scenario_Point
{
    public int num;
    public bool isFinished;
    public LocalStrings descr = LocalStrings.None;

    public string Descr => LSM.S(descr);

    public virtual void Reset() => isFinished = false;

    /// <summary>Runs the point's start script, then starts its scene.</summary>
    public virtual void Start() { }
}
