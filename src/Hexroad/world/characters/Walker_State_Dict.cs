/*
 * Gives the name, description and icon for a walker state; the constructor fills the table and S
 * reads it.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using St = Hexroad.World.Characters.Walker_State_Kinds;

namespace Hexroad.World.Characters;

/// <summary>The walker states with a text; None, ProtectionFromSteal and ProtectionFromChestTrap have no row.</summary>
public sealed class Walker_State_Dict
{
    public readonly Dictionary<Walker_State_Kinds, s_Walker_State> dict = [];

    /// <summary>
    /// The one sprite goes into all seven rows, so the icon does not tell states apart; it may be
    /// null.
    /// </summary>
    public Walker_State_Dict(Sprite? none)
    {
        Add(new(St.DropGarantee, LocalStrings.WalkerStates_DropGarantee_n, LocalStrings.WalkerStates_DropGarantee_d, none));
        Add(new(St.FullContrattack, LocalStrings.WalkerStates_FullContrattack_n, LocalStrings.WalkerStates_FullContrattack_d, none));
        Add(new(St.MountainsMove, LocalStrings.WalkerStates_MountainsMove_n, LocalStrings.WalkerStates_MountainsMove_d, none));
        Add(new(St.NoDeathOnBorder, LocalStrings.WalkerStates_NoDeathOnBorder_n, LocalStrings.WalkerStates_NoDeathOnBorder_d, none));
        Add(new(St.ProtectionFromContrattack, LocalStrings.WalkerStates_ProtectionFromContrattack_n, LocalStrings.WalkerStates_ProtectionFromContrattack_d, none));
        Add(new(St.ProtectionFromPoison, LocalStrings.WalkerStates_ProtectionFromPoison_n, LocalStrings.WalkerStates_ProtectionFromPoison_d, none));
        Add(new(St.ProtectionFromFire, LocalStrings.WalkerStates_ProtectionFromFire_n, LocalStrings.WalkerStates_ProtectionFromFire_d, none));
    }

    /// <summary>
    /// A second row for the same kind replaces the first instead of throwing.
    /// </summary>
    public void Add(s_Walker_State s) => dict[s.kind] = s;

    /// <summary>
    /// Throws for the three kinds without a row. Walker_State_Commands can put None into a walker's
    /// states, so code that walks through those states has to skip it or test dict first.
    /// </summary>
    public s_Walker_State S(Walker_State_Kinds kind) => dict[kind];
}
