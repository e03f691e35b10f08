using Hexroad.Save.Sections;
using Hexroad.World.Characters;

namespace Hexroad.Save.Records;

/// <summary>The player's walker: where it stands, its level, equipment and body.</summary>
public sealed class l_PlayerWalker : I_Walker_Body, I_Save_Fields
{
    // Level-ups and the lasting bonuses of dungeon cards pass ten grades.
    public static int MaxGradesCount = 32;
    public static int MaxFoodEffectsCount = 4;
    public static int MaxPollutionsCount = 3;
    public static int MaxStatesCount = 3;

    public bool isActive;
    public int cell_X;
    public int cell_Y;
    public int walkerKind;
    public int health;
    public int level;
    public int exp;
    public int energy;
    public l_InventoryCell invCell_Weapon = null!;
    public l_InventoryCell invCell_Armor = null!;
    public l_InventoryCell invCell_Artifact = null!;
    public l_Walker_Grade[] grades = null!;
    public l_Walker_FoodEffect[] foodEffects = null!;
    public l_Walker_Pollution[] pollutions = null!;
    public int[] states = null!;

    readonly Walker_Body_Marks marks = new();

    int[] I_Walker_Body.States { get => states; set => states = value; }
    l_Walker_Grade[] I_Walker_Body.Grades { get => grades; set => grades = value; }
    l_Walker_Pollution[] I_Walker_Body.Pollutions { get => pollutions; set => pollutions = value; }
    l_Walker_FoodEffect[] I_Walker_Body.FoodEffects { get => foodEffects; set => foodEffects = value; }
    Walker_Body_Marks I_Walker_Body.Marks => marks;

    public void Initialize()
    {
        invCell_Weapon = new l_InventoryCell();
        invCell_Armor = new l_InventoryCell();
        invCell_Artifact = new l_InventoryCell();
        this.MakeBody(MaxGradesCount, MaxFoodEffectsCount, MaxPollutionsCount, MaxStatesCount);
    }

    public void Reset()
    {
        isActive = false;
        invCell_Weapon.Reset();
        invCell_Armor.Reset();
        invCell_Artifact.Reset();
        this.ResetBody();
    }

    public void Trim() => this.TrimBody(MaxGradesCount, MaxFoodEffectsCount, MaxPollutionsCount, MaxStatesCount);

    /// <summary>
    /// Null when the walker may be restored. The level is held to the levels there are and the
    /// experience below the cup of the next one; an equipment record of an unknown item is dropped.
    /// Health and Energy are the restorer's to clamp, after the parameters are recomputed.
    /// </summary>
    public string? Check(Save_Checks checks)
    {
        var reason = Save_Checks.Kind(checks.Tables.playerUnit, walkerKind, "player walker")
            ?? (checks.IsCell(cell_X, cell_Y) ? null : $"no cell at ({cell_X}, {cell_Y})")
            ?? this.CheckBody(checks);
        if (reason != null)
            return reason;
        level = checks.Hold($"{nameof(l_PlayerWalker)} level", level, 0, Walker_Commands_Exp.MaxLevel);
        exp = checks.Hold($"{nameof(l_PlayerWalker)} experience", exp, 0, MostExp(level));
        foreach (var cell in new[] { invCell_Weapon, invCell_Armor, invCell_Artifact })
        {
            if (cell is { isActive: true } && cell.Check(checks) is { } bad)
                return bad;
        }
        return null;
    }

    /// <summary>
    /// A gain's surplus over a cup stays, and no single gain the game gives reaches a cup, so the
    /// experience stays below the next level's cup; at the top level it keeps what the last level-up
    /// left, below that level's cup.
    /// </summary>
    public static int MostExp(int level)
    {
        var cups = Walker_Commands_Exp.levelCups;
        int next = Math.Min(level + 1, Walker_Commands_Exp.MaxLevel);
        return next < cups.Length ? cups[next] - 1 : 0;
    }

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isActive) => xml.Bool(out isActive),
        nameof(cell_X) => xml.Int(out cell_X),
        nameof(cell_Y) => xml.Int(out cell_Y),
        nameof(walkerKind) => xml.Int(out walkerKind),
        nameof(health) => xml.Int(out health),
        nameof(level) => xml.Int(out level),
        nameof(exp) => xml.Int(out exp),
        nameof(energy) => xml.Int(out energy),
        nameof(invCell_Weapon) => xml.Record(out invCell_Weapon),
        nameof(invCell_Armor) => xml.Record(out invCell_Armor),
        nameof(invCell_Artifact) => xml.Record(out invCell_Artifact),
        _ => this.ReadBody(xml),
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isActive), isActive);
        xml.Int(nameof(cell_X), cell_X);
        xml.Int(nameof(cell_Y), cell_Y);
        xml.Int(nameof(walkerKind), walkerKind);
        xml.Int(nameof(health), health);
        xml.Int(nameof(level), level);
        xml.Int(nameof(exp), exp);
        xml.Int(nameof(energy), energy);
        xml.Record(nameof(invCell_Weapon), invCell_Weapon);
        xml.Record(nameof(invCell_Armor), invCell_Armor);
        xml.Record(nameof(invCell_Artifact), invCell_Artifact);
        this.WriteBody(xml);
    }
}
