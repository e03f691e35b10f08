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
