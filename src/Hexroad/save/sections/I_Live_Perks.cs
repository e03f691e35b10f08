using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The perk table's part of the perks section.</summary>
public interface I_Live_Perks
{
    /// <summary>Every perk of the table, in table order, into <c>section.Add(kind, cooldown)</c>.</summary>
    void SavePerks(l_Perks section);

    /// <summary>A checked perk's cooldown (0 or more), held to the table's cooldown through the checks.</summary>
    void SetCooldown(int perkKind, int cooldown, Save_Checks checks);
}
