using Hexroad.Core;
using Hexroad.Core.Sound;

namespace Hexroad.Save;

/// <summary>Owns the save file. Until the save records exist a load finds nothing to restore.</summary>
public sealed class SaveManager : Manager<SaveManager>, ISaveLoad
{
    public const string FileName = "saveNE.xml";

    /// <summary>Restores the saved game when there is one, re-applies the sound switches, then calls back, all in this frame.</summary>
    public void Load(Action? callback)
    {
        SoundManager.I?.OnLoadFromSavedData();
        callback?.Invoke();
    }

    public void Save() { }

    public void SaveOffline() => Save();
}
