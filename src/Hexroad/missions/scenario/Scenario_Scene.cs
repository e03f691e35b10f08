namespace Hexroad.Missions.Scenario;

/// <summary>One scene: its lines in speaking order and the scripts run at its start and its end.</summary>
public class Scenario_Scene
{
    public List<Scenario_Replica> replics = new();
    public int curReplica;
    /// <summary>Set once the scene has ended in this play, so a second end does nothing.</summary>
    public bool isFinished;
    public I_Scenario_Scene_Script? scriptOnStart;
    public I_Scenario_Scene_Script? scriptOnFinish;
    public Scenario_Scene_Kinds kind;

    public Scenario_Scene(Scenario_Scene_Kinds kind) => this.kind = kind;

    /// <summary>From its first line: the start script, then the lines when there are any.</summary>
    public virtual void Start()
    {
        Reset();
        scriptOnStart?.Do();
        if (HasScenario())
            Scenario_Commands.Show(this);
    }

    public virtual void Finish() => scriptOnFinish?.Do();

    public virtual void CheckFinish()
    {
        if (!IsNextReplica())
            Finish();
    }

    public void Reset()
    {
        curReplica = 0;
        isFinished = false;
    }

    public Scenario_Replica GetCurReplica() => replics[curReplica];

    public bool IsNextReplica() => curReplica < replics.Count - 1;

    /// <summary>Nothing on the last line, which stays current.</summary>
    public Scenario_Replica? GetNextReplica()
    {
        if (!IsNextReplica())
            return null;
        curReplica++;
        return replics[curReplica];
    }

    public bool HasScenario() => replics.Count > 0;

    public Scenario_Scene Add(Char_Kinds who, Core.Texts.LocalStrings message, Char_Emotion_Kinds emotion = Char_Emotion_Kinds.Norm)
    {
        replics.Add(new Scenario_Replica(who, message, emotion));
        return this;
    }
}
