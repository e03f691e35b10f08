using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>
/// Base of the singleton managers. Each manager keeps its own static instance <c>I</c>, set in its
/// <see cref="Initialize"/>, which the start-up loader calls once.
/// </summary>
public abstract class IManager : Behaviour
{
    public bool isloaded;

    /// <summary>A base-level instance that no code sets; kept because <see cref="HasInstance"/> reads it.</summary>
    public static IManager? I { get; protected set; }

    public abstract void Initialize();

    /// <summary>
    /// <see cref="Initialize"/> cut into steps that run in order, so the start-up loader can spread a
    /// long build over several frames; run back to back they are <see cref="Initialize"/>.
    /// </summary>
    public virtual IEnumerable<Action> InitializeSteps()
    {
        yield return Initialize;
    }

    public bool HasInstance() => I != null && isloaded;

    /// <summary>
    /// A manager's static instance as the rules read it: only while its engine is the running one,
    /// so a game built after it on the same thread (tests play several) reaches none of the first.
    /// </summary>
    protected static T? OfRunningEngine<T>(T? instance) where T : IManager =>
        instance != null && instance.IsAttached && instance.Engine == Engine.Current ? instance : null;

    /// <summary>Managers live for the whole run.</summary>
    protected void KeepAcrossScreens() => GameObject.KeepAlive = true;
}
