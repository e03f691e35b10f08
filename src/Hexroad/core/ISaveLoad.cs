namespace Hexroad.Core;

/// <summary>The save load that start-up hands over to once the managers are initialised.</summary>
public interface ISaveLoad
{
    /// <summary>Restores what was saved, if anything, then calls back.</summary>
    void Load(Action? callback);

    /// <summary>Starts reading what was saved off the main thread, for the load to come; a load without it reads in its own frame.</summary>
    void ReadAhead() { }

    /// <summary>Whether the read ahead is done, or none runs, so the load will not wait for it.</summary>
    bool IsReadDone => true;
}
