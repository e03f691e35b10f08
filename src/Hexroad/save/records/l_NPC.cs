/*
 * Stores one non-player character: its kind, health and interaction here, and its grades, food
 * effects, pollutions and states through the same walker-body helpers the enemy record uses.
 * I_Walker_Body gives the helpers access to the arrays and marks, and each override pairs this
 * record's own work with the matching helper call. Initialize or a read must fill the arrays
 * before they are used.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>A non-player character on a cell, with what talking to it does.</summary>
public sealed class l_NPC : I_Save_Container_Element, I_Walker_Body
{
    /// <summary>
    /// The character's own limits, separate from the enemy's though equal in value; changing one
    /// set leaves the other as it is.
    /// </summary>
    public static int MaxGradesCount = 1;
    public static int MaxFoodEffectsCount = 4;
    public static int MaxPollutionsCount = 3;
    public static int MaxStatesCount = 3;

    public int walkerKind;
    public int health;
    public int interactionKind;
    public l_Walker_Grade[] grades = null!;
    public l_Walker_FoodEffect[] foodEffects = null!;
    public l_Walker_Pollution[] pollutions = null!;
    public int[] states = null!;

    /// <summary>
    /// Kept beside the arrays for the helpers' use and never written to the file by this class.
    /// </summary>
    readonly Walker_Body_Marks marks = new();

    /// <summary>
    /// The setters let MakeBody and TrimBody replace an array while the public field stays the
    /// single place where it is held.
    /// </summary>
    int[] I_Walker_Body.States { get => states; set => states = value; }
    l_Walker_Grade[] I_Walker_Body.Grades { get => grades; set => grades = value; }
    l_Walker_Pollution[] I_Walker_Body.Pollutions { get => pollutions; set => pollutions = value; }
    l_Walker_FoodEffect[] I_Walker_Body.FoodEffects { get => foodEffects; set => foodEffects = value; }
    Walker_Body_Marks I_Walker_Body.Marks => marks;

    public override void Initialize() => this.MakeBody(MaxGradesCount, MaxFoodEffectsCount, MaxPollutionsCount, MaxStatesCount);

    public override void Reset()
    {
        base.Reset();
        this.ResetBody();
    }

    /// <summary>
    /// Takes the limits in the same order as Initialize, so an array read from a file meets the
    /// same bounds as a newly made one.
    /// </summary>
    public override void Trim() => this.TrimBody(MaxGradesCount, MaxFoodEffectsCount, MaxPollutionsCount, MaxStatesCount);

    /// <summary>
    /// The kind is looked up in the character table, not the enemy table, and a failure there skips
    /// the body check.
    /// </summary>
    public override string? Check(Save_Checks checks) =>
        Save_Checks.Kind(checks.Tables.npc, walkerKind, "character") ?? this.CheckBody(checks);

    /// <summary>
    /// An unknown name goes to the body first and reaches the base element only if the body does
    /// not take it.
    /// </summary>
    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(walkerKind) => xml.Int(out walkerKind),
        nameof(health) => xml.Int(out health),
        nameof(interactionKind) => xml.Int(out interactionKind),
        _ => this.ReadBody(xml) || base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(walkerKind), walkerKind);
        xml.Int(nameof(health), health);
        xml.Int(nameof(interactionKind), interactionKind);
        this.WriteBody(xml);
    }
}
