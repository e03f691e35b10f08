namespace Hexroad.Core.Texts;

public partial class LangRus
{
    // The story groups are partial methods and so private; these let a test run one of them on an empty document.
    internal void RunInitMissions() => InitMissions();
    internal void RunInitDialogs() => InitDialogs();
    internal void RunInitQuests() => InitQuests();
    internal void RunInitTargets() => InitTargets();
    internal void RunInitCheckPoints() => InitCheckPoints();
}
