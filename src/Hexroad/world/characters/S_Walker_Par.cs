/*
 * Holds one parameter's fixed definition, keeping its name and description as LocalStrings that
 * LSM turns into text on request.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Characters;

/// <summary>One parameter definition.</summary>
public sealed class S_Walker_Par(Walker_Pars_Kinds kind, Walker_Pars_Types type, Walker_Pars_Show_Kinds show_Kind,
    LocalStrings name, LocalStrings descr, Sprite? icon, Color color)
{
    public readonly Walker_Pars_Kinds kind = kind;
    public readonly Walker_Pars_Types type = type;
    public readonly Walker_Pars_Show_Kinds show_Kind = show_Kind;
    public readonly LocalStrings name = name;
    public readonly LocalStrings descr = descr;
    public readonly Sprite? icon = icon;
    public readonly Color color = color;

    /// <summary>
    /// Resolved on each read and not stored, so the text is what LSM.S returns at that moment.
    /// </summary>
    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
