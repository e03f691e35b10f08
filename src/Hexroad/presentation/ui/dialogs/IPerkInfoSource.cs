namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The perk table as the perk window reads it; the perks implement it and set themselves
/// as the window's source.</summary>
public interface IPerkInfoSource
{
    /// <summary>Empty for a kind without an entry.</summary>
    PerkShown? GetPerk(Enum perkKind);
}
