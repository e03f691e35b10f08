using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests;

/// <summary>A headless engine for tests, with a manager object helper.</summary>
static class TestEngine
{
    public static Engine Make(out HeadlessBackend backend, string language = "ru")
    {
        backend = new HeadlessBackend(systemLanguage: language);
        return new Engine(backend);
    }

    public static Engine Make() => Make(out _);

    /// <summary>A manager on its own object, initialised as the loader would.</summary>
    public static T Manager<T>(string? name = null) where T : Hexroad.Core.IManager, new()
    {
        var m = new GameObject(name ?? typeof(T).Name).AddComponent<T>();
        m.Initialize();
        return m;
    }

    /// <summary>The same with its picture holders filled first, as the scene's build fills them.</summary>
    public static T Manager<T>(Action<T> fill) where T : Hexroad.Core.IManager, new()
    {
        var m = new GameObject(typeof(T).Name).AddComponent<T>();
        fill(m);
        m.Initialize();
        return m;
    }
}
