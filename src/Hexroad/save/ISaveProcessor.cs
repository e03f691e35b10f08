using Hexroad.Save.Records;

namespace Hexroad.Save;

/// <summary>Base of the file processors; the base writes and reads nothing.</summary>
public abstract class ISaveProcessor
{
    public virtual void Save(l_GameState game) { }

    public virtual l_GameState? GetSave() => null;
}
