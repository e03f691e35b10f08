namespace Hexroad.Core;

/// <summary>The save load that start-up hands over to once the managers are initialised.</summary>
public interface ISaveLoad
{
    /// <summary>Restores what was saved, if anything, then calls back.</summary>
    void Load(Action? callback);

    /// <summary>The load in steps, run in order, each before the next is asked for, for a start that
    /// spreads it over frames; the last calls back.</summary>
    IEnumerable<Action> LoadSteps(Action? callback)
    {
        yield return () => Load(callback);
    }

    /// <summary>Starts reading what was saved off the main thread, for the load to come; a load without it reads in its own frame.</summary>
    void ReadAhead() { }

    /// <summary>Whether the read ahead is done, or none runs, so the load will not wait for it.</summary>
    bool IsReadDone => true;
}
