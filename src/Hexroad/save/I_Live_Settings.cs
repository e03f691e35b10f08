namespace Hexroad.Save;

/// <summary>The sound switches' part of the settings section.</summary>
public interface I_Live_Settings
{
    void SaveSwitches(l_Settings section);

    void LoadSwitches(l_Settings section);
}
