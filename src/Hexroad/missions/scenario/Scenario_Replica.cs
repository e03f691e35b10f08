/*
 * Carries one dialogue line as a character kind and a text key, turning them into the character
 * and the string at each read.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Missions.Scenario;

/// <summary>One line of a scene: who says it, in which mood.</summary>
public class Scenario_Replica
{
    public Char_Kinds charKind;
    public Char_Emotion_Kinds emotion;
    public LocalStrings message;
    /// <summary>
    /// Scenario_Scene.Add leaves both actions null; a line that needs one is built through the
    /// constructor.
    /// </summary>
    public Action? action_OnStart;
    public Action? action_OnFinish;

    public Scenario_Replica(Char_Kinds charKind, LocalStrings message, Char_Emotion_Kinds emotion = Char_Emotion_Kinds.Norm,
        Action? action_OnStart = null, Action? action_OnFinish = null)
    {
        this.charKind = charKind;
        this.message = message;
        this.emotion = emotion;
        this.action_OnStart = action_OnStart;
        this.action_OnFinish = action_OnFinish;
    }

    /// <summary>
    /// Needs Scenario_Manager to have built its dictionary first.
    /// </summary>
    public Scenario_Char S_Char => Scenario_Manager.I.char_Dict.S_Char(charKind);

    public string Message => LSM.S(message);

    public void OnStart() => action_OnStart?.Invoke();

    public void OnFinish() => action_OnFinish?.Invoke();
}
