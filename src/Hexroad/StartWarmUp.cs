using System.Reflection;
using System.Runtime.CompilerServices;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad;

/// <summary>
/// A manager's first start is mostly the runtime's first time through its definition tables:
/// compiling their code and filling the caches of the enums they name, tens of milliseconds in
/// one frame. A worker builds a throwaway copy of each table that is pure data while the loader
/// still waits, so the managers' own builds, at their usual step, find that work done. A copy
/// that cannot be built apart from its manager is skipped; the manager builds its table as ever.
/// The copies take blank picture holders: no picture is drawn for them. Then, unless the build
/// compiled the program ahead already, the worker compiles the game's own methods, so the first
/// restore of a save, the first map and the first windows do not compile theirs in one frame.
/// </summary>
public static class StartWarmUp
{
    internal static readonly Func<object>[] Tables =
    {
        () => new LangRus(),
        () => new LangEng(),
        () => new Walkers_Dict(new Walkers_Assets()),
        () => new Walkers_Grade_Maps(),
        () => new Walkers_Grades_Dict(),
        () => new Walker_Pars_Dict(new Walker_Pars_Assets()),
        () => new Perks_Dict(new Perks_Assets()),
        () => new Walker_State_Dict(null),
        () => new ItemsDict(null),
        () => new Items_Matter_Descr_Dict(),
        () => new ItemTypesDict(null),
        () => new WalkerActions_Dict(null),
        () => Plugged(new Save_Live()),
        () => Initialized(new l_GameState()),
    };

    static Save_Live Plugged(Save_Live live)
    {
        Save_Sections.Plug(live);
        return live;
    }

    static l_GameState Initialized(l_GameState state)
    {
        state.Initialize();
        return state;
    }

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // A program compiled ahead compiles nothing more here: its build brought the generic tables
    // over the game's own kinds as well, and the throwaway runs would only load their types early.
    public static Task Start() => Task.Run(() =>
    {
        foreach (var make in Tables)
        {
            try
            {
                make();
            }
            catch (Exception)
            {
                // Only a head start: the manager's own build reports what is wrong.
            }
        }
        // The game and its engine layer, which builds apart.
        if (!IsCompiledAhead)
        {
            foreach (var assembly in new[] { typeof(StartWarmUp).Assembly, typeof(Engine).Assembly })
                Compile(assembly);
        }
    });

    /// <summary>True when the program was compiled to native code at build time, with the runtime's
    /// generic code over the game's own types: compiling any of it again here would only add code.</summary>
    public static bool IsCompiledAhead => AppContext.TryGetSwitch(CompiledAheadSwitch, out bool ahead) && ahead;

    /// <summary>Set by the desktop build when it compiles the program ahead.</summary>
    public const string CompiledAheadSwitch = "Hexroad.CompiledAhead";

    /// <summary>
    /// Compiles every method with a body of the assembly's closed types, then
    /// those of the closed generic types over a value type (an enum-keyed table, a list of structs)
    /// that its fields and locals name: the runtime brings no code for those. Generic methods are left to their first
    /// call. Compiling runs no code of the method.
    /// </summary>
    internal static int Compile(Assembly assembly)
    {
        int compiled = 0;
        var named = new HashSet<Type>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var field in type.GetFields(Declared))
                Name(field.FieldType, named);
            if (type.IsEnum)
                NameComparer(type, named);
            foreach (var method in Methods(type))
            {
                if (Prepare(method))
                    compiled++;
                try
                {
                    foreach (var local in method.GetMethodBody()!.LocalVariables)
                        Name(local.LocalType, named);
                }
                catch (Exception)
                {
                    // A body that cannot be read names nothing.
                }
            }
        }
        foreach (var type in named)
        {
            foreach (var method in Methods(type))
            {
                if (Prepare(method))
                    compiled++;
            }
        }
        return compiled;
    }

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(m => !m.IsAbstract && !m.ContainsGenericParameters && m.GetMethodBody() != null);

    /// <summary>Keeps a closed generic type with a value-type argument, and those inside its arguments.</summary>
    static void Name(Type type, HashSet<Type> named)
    {
        while (type.HasElementType)
            type = type.GetElementType()!;
        if (!type.IsGenericType || type.ContainsGenericParameters)
            return;
        var args = type.GetGenericArguments();
        if (args.Any(a => a.IsValueType) && named.Add(type))
        {
            foreach (var arg in args)
                Name(arg, named);
        }
    }

    /// <summary>An enum's comparer, which every table keyed by it asks for: a type the runtime picks, named nowhere.</summary>
    static void NameComparer(Type kind, HashSet<Type> named)
    {
        try
        {
            var comparer = typeof(EqualityComparer<>).MakeGenericType(kind).GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null);
            named.Add(typeof(EqualityComparer<>).MakeGenericType(kind));
            named.Add(comparer!.GetType());
        }
        catch (Exception)
        {
            // Compiled at its first use, as ever.
        }
    }

    static bool Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, method.DeclaringType!.GetGenericArguments().Select(a => a.TypeHandle).ToArray());
            return true;
        }
        catch (Exception)
        {
            // A method the runtime will not compile ahead is compiled at its first call, as ever.
            return false;
        }
    }
}
