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

    /// <summary>Managers live for the whole run.</summary>
    protected void KeepAcrossScreens() => GameObject.KeepAlive = true;
}
