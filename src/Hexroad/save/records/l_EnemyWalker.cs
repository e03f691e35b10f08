/*
 * Stores one enemy for the save file: its own numbers here, and its grades, food effects,
 * pollutions and states through the walker-body helpers. The class hands those helpers its arrays
 * by way of I_Walker_Body, and each life-cycle step (making, resetting, trimming, checking,
 * reading, writing) does its own part and passes the rest to the matching helper. The arrays are
 * null until Initialize or a read fills them.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>
/// An enemy on a cell. Its home den is not kept: the den fields stay false and 0, and the next
/// enemy turn gives it its nearest den.
/// </summary>
public sealed class l_EnemyWalker : I_Save_Container_Element, I_Walker_Body
{
    /// <summary>
    /// These four limits size the arrays in Initialize and cut them again in Trim, so a change here
    /// affects both new records and those read from a file.
    /// </summary>
    public static int MaxGradesCount = 1;
    public static int MaxFoodEffectsCount = 4;
    public static int MaxPollutionsCount = 3;
    public static int MaxStatesCount = 3;

    public int walkerKind;
    public int health;
    public bool isDen;
    public int den_X;
    public int den_Y;
    public int role;
    public l_Walker_Grade[] grades = null!;
    public l_Walker_FoodEffect[] foodEffects = null!;
    public l_Walker_Pollution[] pollutions = null!;
    public int[] states = null!;

    /// <summary>
    /// One marks object serves the record for its whole life and is reached only through
    /// I_Walker_Body; it is not among the fields written to the file.
    /// </summary>
    readonly Walker_Body_Marks marks = new();

    /// <summary>
    /// Explicit members pass straight through to the public fields, so when a helper sets a new
    /// array, the field that others read changes with it.
    /// </summary>
    int[] I_Walker_Body.States { get => states; set => states = value; }
    l_Walker_Grade[] I_Walker_Body.Grades { get => grades; set => grades = value; }
    l_Walker_Pollution[] I_Walker_Body.Pollutions { get => pollutions; set => pollutions = value; }
    l_Walker_FoodEffect[] I_Walker_Body.FoodEffects { get => foodEffects; set => foodEffects = value; }
    Walker_Body_Marks I_Walker_Body.Marks => marks;

    /// <summary>
    /// The four limits are plain ints in a fixed order, the same as in Trim; swapping two would
    /// still compile but give the arrays wrong lengths.
    /// </summary>
    public override void Initialize() => this.MakeBody(MaxGradesCount, MaxFoodEffectsCount, MaxPollutionsCount, MaxStatesCount);

    public override void Reset()
    {
        base.Reset();
        this.ResetBody();
    }

    public override void Trim() => this.TrimBody(MaxGradesCount, MaxFoodEffectsCount, MaxPollutionsCount, MaxStatesCount);

    /// <summary>
    /// The body is checked only when the enemy table knows the kind; otherwise the reason for the
    /// kind is returned at once.
    /// </summary>
    public override string? Check(Save_Checks checks) =>
        Save_Checks.Kind(checks.Tables.enemy, walkerKind, "enemy") ?? this.CheckBody(checks);

    /// <summary>
    /// Names are tried in three stages: the enemy's own fields, then the body's arrays, then the
    /// base element. The base is asked only when ReadBody returns false.
    /// </summary>
    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(walkerKind) => xml.Int(out walkerKind),
        nameof(health) => xml.Int(out health),
        nameof(isDen) => xml.Bool(out isDen),
        nameof(den_X) => xml.Int(out den_X),
        nameof(den_Y) => xml.Int(out den_Y),
        nameof(role) => xml.Int(out role),
        _ => this.ReadBody(xml) || base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(walkerKind), walkerKind);
        xml.Int(nameof(health), health);
        xml.Bool(nameof(isDen), isDen);
        xml.Int(nameof(den_X), den_X);
        xml.Int(nameof(den_Y), den_Y);
        xml.Int(nameof(role), role);
        this.WriteBody(xml);
    }
}
