using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>
/// The manager pattern: <c>I</c> of the manager's own class, then its tables and processors, then it
/// is kept for the whole run and marked loaded. A manager fills <see cref="Build"/>.
/// </summary>
public abstract class Manager<T> : IManager where T : Manager<T>
{
    static readonly PerEngine<T> instance = new();

    /// <summary>The running engine's instance; empty before its Initialize.</summary>
    public static new T I
    {
        get => OfRunningEngine(instance.Current)!;
        private set => instance.Set(value.Engine, value);
    }

    /// <summary>A few managers publish their instance only once their tables are built.</summary>
    protected virtual bool SetsInstanceAfterBuild => false;

    public sealed override void Initialize()
    {
        foreach (var step in InitializeSteps())
            step();
    }

    public sealed override IEnumerable<Action> InitializeSteps()
    {
        yield return () =>
        {
            isloaded = false;
            if (!SetsInstanceAfterBuild)
                I = (T)this;
        };
        foreach (var step in BuildSteps())
            yield return step;
        yield return () =>
        {
            if (SetsInstanceAfterBuild)
                I = (T)this;
            KeepAcrossScreens();
            isloaded = true;
        };
    }

    protected virtual void Build() { }

    /// <summary>The build in steps; one step, <see cref="Build"/>, unless a manager cuts it finer.</summary>
    protected virtual IEnumerable<Action> BuildSteps()
    {
        yield return Build;
    }
}
