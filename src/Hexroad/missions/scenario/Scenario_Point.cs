using Hexroad.Core.Texts;
using Hexroad.World.Map;

namespace Hexroad.Missions.Scenario;

/// <summary>A step of a mission's story plan: its scene and scripts, its condition and its task text.</summary>
public class Scenario_Point
{
    public Scenario_Scene? scene;
    public int num;
    /// <summary>Never used.</summary>
    public bool isReset;
    public bool isFinished;
    public I_Scenario_Scene_Script? scriptOnStart;
    public I_Scenario_Scene_Script? scriptOnFinish;
    public I_Scenario_Point_Condition condition = new();
    public Cell? targetCell;
    public LocalStrings descr = LocalStrings.None;

    public string Descr => LSM.S(descr);

    /// <summary>Rewinds the point's scene.</summary>
    public virtual void Reset() => scene?.Reset();

    /// <summary>Runs the point's start script, then starts its scene.</summary>
    public virtual void Start()
    {
        scriptOnStart?.Do();
        scene?.Start();
    }

    public virtual void CheckFinish()
    {
        if (condition.IsFinished())
            Finish();
    }

    public virtual void Finish() => isFinished = true;

    public bool HasScene() => scene != null;

    public virtual bool HasTargetCell() => targetCell != null;
}
