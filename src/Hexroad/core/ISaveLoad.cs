namespace Hexroad.Core;

/// <summary>The save load that start-up hands over to once the managers are initialised.</summary>
public interface ISaveLoad
{
    /// <summary>Restores what was saved, if anything, then calls back.</summary>
    void Load(Action? callback);
}
