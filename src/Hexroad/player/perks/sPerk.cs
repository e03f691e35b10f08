using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;

namespace Hexroad.Player.Perks;

/// <summary>One perk definition; built once, never changed.</summary>
public sealed class sPerk(Perks_Kinds kind, LocalStrings name, LocalStrings descr, LocalStrings descrNotAv, Sprite? imageActive,
    bool isActive, I_PerkCheckProc checkProc, Perks_Types perkType, int cooldown, Walker_Kinds[] avWalkers, int levelMin, int levelMax)
{
    public readonly Perks_Kinds kind = kind;
    public readonly LocalStrings name = name;
    public readonly LocalStrings descr = descr;
    /// <summary>The reason shown when the perk cannot be used now.</summary>
    public readonly LocalStrings descrNotAv = descrNotAv;
    public readonly Sprite? imageActive = imageActive;
    /// <summary>Used from the active-perk bar.</summary>
    public readonly bool isActive = isActive;
    /// <summary>Shared by every walker that owns the perk; it also holds the kind's cooldown.</summary>
    public readonly I_PerkCheckProc checkProc = checkProc;
    public readonly Perks_Types perkType = perkType;
    public readonly int cooldown = cooldown;
    /// <summary>The hero kinds a level-up may offer the perk to.</summary>
    public readonly List<Walker_Kinds> avWalkers = [.. avWalkers];
    public readonly int levelMin = levelMin;
    public readonly int levelMax = levelMax;

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
    public string DescrNotAv => LSM.S(descrNotAv);
}
