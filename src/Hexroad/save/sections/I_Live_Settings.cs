using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The sound switches' part of the settings section.</summary>
public interface I_Live_Settings
{
    void SaveSwitches(l_Settings section);

    void LoadSwitches(l_Settings section);
}
