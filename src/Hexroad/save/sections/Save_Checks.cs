using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.World.Characters;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>
/// The save file is outside input: every slot is checked before it changes live state, and a bad
/// one is skipped with one log line naming the section and the slot.
/// </summary>
public sealed class Save_Checks
{
    public const string LogPrefix = "Save error ";

    readonly DebugLog log;

    public Save_Checks(Save_Tables tables, DebugLog log)
    {
        Tables = tables;
        this.log = log;
    }

    public Save_Tables Tables { get; }

    /// <summary>The record being restored, for checks that look across sections.</summary>
    public l_GameState? Root { get; set; }

    public bool IsCell(int x, int y) => Tables.cell?.Invoke(x, y) ?? false;

    public void Skip(string section, int slot, string reason) => log.Write($"{LogPrefix}{section}[{slot}]: {reason}");

    /// <summary>True when the slot passed; otherwise logs why it is skipped.</summary>
    public bool Pass(string section, int slot, string? reason)
    {
        if (reason == null)
            return true;
        Skip(section, slot, reason);
        return false;
    }

    public void Log(string line) => log.Write(LogPrefix + line);

    /// <summary>Null when the kind passes its table check, else the reason to skip.</summary>
    public static string? Kind(Func<int, bool>? table, int value, string what) =>
        table != null && table(value) ? null : $"{what} {value} is not a known kind";

    /// <summary>As <see cref="Kind(Func{int, bool}?, int, string)"/>, with 0 meaning none.</summary>
    public static string? KindOrNone(Func<int, bool>? table, int value, string what) =>
        value == 0 ? null : Kind(table, value, what);

    /// <summary>A table check for an enumeration: a defined value that the table holds.</summary>
    public static Func<int, bool> Kind<TEnum>(Func<TEnum, bool> hasEntry) where TEnum : struct, Enum =>
        value => IsDefined<TEnum>(value) && hasEntry((TEnum)Enum.ToObject(typeof(TEnum), value));

    public static bool IsDefined<TEnum>(int value) where TEnum : struct, Enum =>
        Enum.IsDefined(typeof(TEnum), Enum.ToObject(typeof(TEnum), value));

    /// <summary>A bonus or food effect may only touch the four walker parameters.</summary>
    public static string? Par(int par) =>
        par is (int)Walker_Pars_Kinds.Health or (int)Walker_Pars_Kinds.Energy or (int)Walker_Pars_Kinds.Attack or (int)Walker_Pars_Kinds.Defence
            ? null
            : $"parameter {par} is not Health, Energy, Attack or Defence";

    /// <summary>
    /// A count the rules only add to, with no limit of their own (a stack is of any size): far above
    /// what a game gathers, and low enough that a warehouse of such stacks, and as much again, sums
    /// inside int.
    /// </summary>
    public static readonly int MostCount = int.MaxValue / 64;

    /// <summary>
    /// A parameter's bonus or food effect value, either way: every bonus of every grade and every food
    /// effect of a walker, summed on one parameter with its base, stays inside int.
    /// </summary>
    public static readonly int MostParValue = int.MaxValue / 4096;

    /// <summary>
    /// The most the bonuses add to the parameter, one pair drawn from each: a bonus that may draw
    /// another parameter may add nothing, and one that can only lower it always lowers it.
    /// </summary>
    public static int MostAdded(IEnumerable<Mission_Bonus_Walker> bonuses, Walker_Pars_Kinds par) =>
        bonuses.Sum(b => b.pars.Select(p => p.par == par ? p.value : 0).DefaultIfEmpty(0).Max());

    /// <summary>The file's value held inside [min, max] (an empty range gives min); a value outside it is logged once.</summary>
    public int Hold(string what, int value, int min, int max)
    {
        int held = Clamp(value, min, max);
        if (held != value)
            Log($"{what} {value} is held to {held}");
        return held;
    }

    /// <summary>The value inside [min, max]; an empty range gives min.</summary>
    public static int Clamp(int value, int min, int max) => value < min || max < min ? min : Math.Min(value, max);

    /// <summary>An array read from a file, cut to the slot count; nothing stays nothing.</summary>
    public static T[]? Cut<T>(T[]? read, int slots) => read == null || read.Length <= slots ? read : read[..slots];
}
