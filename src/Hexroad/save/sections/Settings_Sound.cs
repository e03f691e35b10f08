using Hexroad.Core.Sound;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The settings section on the sound manager's two switches: sound first, then music.</summary>
public sealed class Settings_Sound : I_Live_Settings
{
    public void SaveSwitches(l_Settings section)
    {
        var sound = SoundManager.I;
        if (sound == null)
            return;
        section.isSounds = sound.isSound;
        section.isMusics = sound.isMusic;
    }

    public void LoadSwitches(l_Settings section)
    {
        var sound = SoundManager.I;
        if (sound == null)
            return;
        sound.SwitchSound(section.isSounds);
        sound.SwitchMusic(section.isMusics);
    }
}
