using Hexroad.Save.Sections;

namespace Hexroad.Save;

/// <summary>One section of the root record: made once, copied from the live game, restored at start-up.</summary>
public interface I_SaveCommands : I_Save_Fields
{
    void Initialize();

    /// <summary>Copies the live state of the section's subsystem into the section.</summary>
    void Save(Save_Live live);

    /// <summary>Rebuilds the live state from a section read from the file; bad slots are skipped with a log line.</summary>
    void Load(Save_Live live, Save_Checks checks);

    /// <summary>The restore in parts, in order, for a start-up that spreads it over frames; the whole of it by default.</summary>
    IEnumerable<Action> LoadSteps(Save_Live live, Save_Checks checks) => [() => Load(live, checks)];

    /// <summary>Cuts arrays read from a file to the section's slot counts.</summary>
    void Trim();
}
