namespace Hexroad.Save.Sections;

/// <summary>
/// How a restore asks whether a stored number is a kind the game can rebuild: one check per kind,
/// plugged in by the manager that owns the table (<see cref="Save_Checks.Kind{TEnum}"/> makes one
/// from an enumeration and a table lookup). A kind whose check is not plugged in is refused, since
/// nothing could rebuild it.
/// </summary>
public sealed class Save_Tables
{
    /// <summary>Whether the coordinates name a map cell.</summary>
    public Func<int, int, bool>? cell;

    public Func<int, bool>? surface;
    public Func<int, bool>? pollution;
    public Func<int, bool>? item;
    public Func<int, bool>? building;
    public Func<int, bool>? den;
    public Func<int, bool>? dungeon;
    public Func<int, bool>? chest;
    public Func<int, bool>? award;
    public Func<int, bool>? quest;
    public Func<int, bool>? questVar;
    /// <summary>Enemy walker kinds, for enemies and for what dens spawn.</summary>
    public Func<int, bool>? enemy;
    public Func<int, bool>? npc;
    /// <summary>Walker kinds the player may lead.</summary>
    public Func<int, bool>? playerUnit;
    public Func<int, bool>? grade;
    public Func<int, bool>? perk;
    public Func<int, bool>? walkerState;
    public Func<int, bool>? foodEffect;
    public Func<int, bool>? good;
    public Func<int, bool>? lesson;
    public Func<int, bool>? scene;
    public Func<int, bool>? mission;
    public Func<int, bool>? missionTarget;

    /// <summary>A pollution kind's duration in its table, the most an effect of it counts down from.</summary>
    public Func<int, int>? pollutionDuration;
    /// <summary>
    /// The most health a den of the kind has now: its table's, with the most that the Health bonuses
    /// of the running mission and of the difficulty in force now add. A bonus stays in force once the
    /// turns left reach it, so a den made earlier took no more.
    /// </summary>
    public Func<int, int>? denHealth;

    /// <summary>The most progress points the missions can pay out; none plugged in leaves the points unbounded above.</summary>
    public Func<int>? maxScores;
}
