using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Hexroad;

/// <summary>
/// A build not compiled ahead brings no code for the runtime's generic tables and lists over the
/// game's own kinds (an enum-keyed table, a list of structs, a query over them): that code is the
/// runtime's, compiled at its first call, tens of methods in the frame that ends the first turn and
/// in each later first. A worker compiles before play the instantiations that the code of the turn's
/// folders calls, and the tables any type builds at its first use: each call to generic code over a
/// value type, what that code calls of its own type (a table's insert, its growth, its walker), the
/// code of the game's own generic types it makes (an iterator, a closure), and the comparers the
/// runtime picks for the kinds. Compiling runs none of their code. Code of the runtime's deeper
/// helpers and of the screens' own tables is left to its first use: compiled all ahead it costs
/// megabytes that play mostly never runs.
/// </summary>
public static class PlayWarmUp
{
    /// <summary>The folders the turn runs through: its loop and events, the map and its characters, the player, the core,
    /// and the views that show what it did (a chest's picture, a message that pops up).</summary>
    internal static readonly string[] TurnFolders = ["Hexroad.Missions", "Hexroad.World", "Hexroad.Player", "Hexroad.Core", "Hexroad.Presentation.Views"];

    /// <summary>How far the runtime's code of a type is followed into itself (insert, then growth, then rehash).</summary>
    const int Depth = 4;

    /// <summary>Compiles on a worker, once the start's own warm-up is done, what play would compile at
    /// its first use. A program compiled ahead has that code; what its first mission's frames still
    /// make is the comparers of the kinds, which the restore's warm-up makes too, without searching
    /// every type of the game as this one does.</summary>
    public static Task Start(Task after) => after.ContinueWith(_ =>
    {
        if (StartWarmUp.IsCompiledAhead)
            RestoreWarmUp.Run();
        else
            Run();
    }, TaskScheduler.Default);

    /// <summary>The methods compiled.</summary>
    internal static int Run()
    {
        int compiled = 0;
        foreach (var method in Calls())
        {
            if (Prepare(method))
                compiled++;
        }
        return compiled;
    }

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Game = [typeof(PlayWarmUp).Assembly, typeof(Platform.Engine).Assembly];

    /// <summary>The generic code over value types that the turn's code reaches, found from the methods' bodies.</summary>
    internal static List<MethodBase> Calls()
    {
        var found = new List<MethodBase>();
        var shared = new HashSet<(Module, int, string)>();
        var types = new HashSet<Type>();
        var virtuals = new HashSet<MethodBase>();
        var queue = new Queue<(MethodBase Method, int Level)>();

        void Reached(MethodBase method, int level)
        {
            if (method.IsVirtual)
                virtuals.Add(method is MethodInfo info ? info.GetBaseDefinition() : method);
            if (!NeedsCode(method) || !shared.Add(Shared(method)))
                return;
            found.Add(method);
            queue.Enqueue((method, level));
            var type = method.DeclaringType!;
            if (types.Add(type))
            {
                if (type.TypeInitializer is { } init && shared.Add(Shared(init)))
                    found.Add(init);
                if (IsComparer(type) && type.IsAbstract)
                    Comparer(type, level);
            }
        }

        // The comparer the runtime makes for a kind is named in no body.
        void Comparer(Type type, int level)
        {
            try
            {
                var made = type.GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null)!.GetType();
                foreach (var ctor in made.GetConstructors(Declared))
                    Reached(ctor, level);
            }
            catch (Exception)
            {
                // Compiled at its first use, as ever.
            }
        }

        foreach (var assembly in Game)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;
                bool turns = TurnFolders.Any(f => type.Namespace is { } n && (n == f || n.StartsWith(f + ".", StringComparison.Ordinal)));
                var roots = turns ? Methods(type) : type.TypeInitializer is { } init ? [init] : [];
                foreach (var method in roots)
                {
                    foreach (var callee in Callees(method, rootsOnly: true))
                        Reached(callee, 0);
                }
            }
        }
        while (true)
        {
            while (queue.TryDequeue(out var next))
            {
                if (next.Level >= Depth)
                    continue;
                foreach (var callee in Callees(next.Method, rootsOnly: false))
                {
                    if (Follows(next.Method, callee))
                        Reached(callee, next.Level + 1);
                }
            }
            // A virtual call reaches the code of the types made: all of the game's own, of the
            // comparers what is called, of the runtime's collections what its helpers ask of any.
            int before = found.Count;
            foreach (var type in types.ToArray())
                Implementations(type, virtuals, m => Reached(m, Depth - 2));
            if (found.Count == before && queue.Count == 0)
                return found;
        }
    }

    /// <summary>From the runtime's code only its own type's code counts and the comparer it asks for:
    /// its deeper helpers are mostly shared or compiled ahead, and following them all costs
    /// megabytes of code that play never runs.</summary>
    static bool Follows(MethodBase caller, MethodBase callee)
    {
        var from = caller.DeclaringType!;
        var to = callee.DeclaringType!;
        return Game.Contains(from.Assembly) || Game.Contains(to.Assembly) || IsComparer(from) || IsComparer(to) || Family(from) == Family(to);
    }

    /// <summary>A generic type and the types nested in it (a table's walker) are one family.</summary>
    static Type Family(Type type)
    {
        while (type.IsNested)
            type = type.DeclaringType!;
        return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
    }

    static bool IsComparer(Type type)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            if (t.IsGenericType && t.GetGenericTypeDefinition() is var def && (def == typeof(EqualityComparer<>) || def == typeof(Comparer<>)))
                return true;
        }
        return false;
    }

    static void Implementations(Type type, HashSet<MethodBase> virtuals, Action<MethodBase> reached)
    {
        bool own = Game.Contains(type.Assembly), comparer = IsComparer(type);
        if (type.IsInterface || type.ContainsGenericParameters)
            return;
        foreach (var face in type.GetInterfaces())
        {
            var map = type.GetInterfaceMap(face);
            for (int i = 0; i < map.InterfaceMethods.Length; i++)
            {
                if ((own || (comparer && virtuals.Contains(map.InterfaceMethods[i])) || Asked(face, map.InterfaceMethods[i])) && map.TargetMethods[i].DeclaringType == type)
                    reached(map.TargetMethods[i]);
            }
        }
        foreach (var method in type.GetMethods(Declared))
        {
            if (method.IsVirtual && !method.IsAbstract && (own || (comparer && virtuals.Contains(method.GetBaseDefinition()))))
                reached(method);
        }
    }

    /// <summary>What the runtime's shared code asks of any collection through an interface: a walk's
    /// end, a count and a copy (a list made from it), a table's lookup (its value or a default).</summary>
    static bool Asked(Type face, MethodInfo method) =>
        face == typeof(IDisposable)
        || (face.IsGenericType && face.GetGenericTypeDefinition() is var def
            && ((def == typeof(ICollection<>) && method.Name is "get_Count" or "CopyTo")
                || (def == typeof(IReadOnlyDictionary<,>) && method.Name == "TryGetValue")));

    static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(m => !m.IsAbstract && !m.ContainsGenericParameters);

    /// <summary>Runtime code left to its first use: the queries (a turn's hot ones are plain walks), and
    /// the names and values of the kinds (the texts', the loader's), some hundreds of kilobytes of
    /// code for a few methods compiled in play.</summary>
    static readonly string[] Left = ["System.Linq.", "System.Enum"];

    /// <summary>Closed code over a value type: the build compiled ahead brings none for it.</summary>
    static bool NeedsCode(MethodBase method)
    {
        if (method.ContainsGenericParameters || method.IsAbstract || method.DeclaringType!.IsInterface)
            return false;
        if (Left.Any(n => method.DeclaringType.FullName?.StartsWith(n, StringComparison.Ordinal) == true))
            return false;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return false;
        var type = method.DeclaringType;
        return (type.IsGenericType && type.GetGenericArguments().Any(OverValue))
            || (method.IsGenericMethod && method.GetGenericArguments().Any(OverValue));
    }

    static bool OverValue(Type type) =>
        type.IsValueType || (type.IsGenericType && type.GetGenericArguments().Any(OverValue));

    /// <summary>Instantiations over reference types share one code: the method as the runtime compiles it.</summary>
    static (Module, int, string) Shared(MethodBase method) =>
        (method.Module, method.MetadataToken, string.Join(",", Arguments(method).Select(a => a.IsValueType ? a.FullName : "_")));

    /// <summary>The type's generic arguments, then the method's.</summary>
    static IEnumerable<Type> Arguments(MethodBase method) =>
        (method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : Type.EmptyTypes)
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : Type.EmptyTypes);

    static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    static PlayWarmUp()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            ushort value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else if ((value & 0xff00) == 0xfe00)
                TwoByte[value & 0xff] = code;
        }
    }

    /// <summary>The methods a body calls, makes or takes the address of. From the game's own plain
    /// methods only the calls into generic code count: the rest is compiled ahead.</summary>
    static IEnumerable<MethodBase> Callees(MethodBase method, bool rootsOnly)
    {
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            yield break;
        }
        if (il == null)
            yield break;
        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            OpCode code = il[at] == 0xfe ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            int size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            if (code.OperandType == OperandType.InlineMethod)
            {
                int token = BitConverter.ToInt32(il, at);
                // 0x2b: a generic method's instantiation; 0x0a: a member of a type from elsewhere,
                // which a generic type's is. A plain method of the game's own (0x06) is compiled ahead.
                if (!rootsOnly || (token >>> 24) is 0x2b or 0x0a)
                {
                    MethodBase? callee = null;
                    try
                    {
                        callee = method.Module.ResolveMethod(token, typeArgs, methodArgs);
                    }
                    catch (Exception)
                    {
                        // A member this runtime lacks is never called.
                    }
                    if (callee != null)
                        yield return callee;
                }
            }
            at += size;
        }
    }

    static bool Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Arguments(method).Select(a => a.TypeHandle).ToArray());
            return true;
        }
        catch (Exception)
        {
            // Compiled at its first call, as ever.
            return false;
        }
    }
}
