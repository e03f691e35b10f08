using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The perk window's view of the perk table: a perk's name, description and picture.</summary>
public sealed class PerkInfoSource : IPerkInfoSource
{
    public PerkShown? GetPerk(Enum perkKind) =>
        perkKind is Perks_Kinds kind && Walkers_Manager.I?.perks_Dict?.S(kind) is { } s
            ? new PerkShown(s.Name, s.Descr, s.imageActive)
            : null;
}
