using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Characters;

/// <summary>One walker kind's definition.</summary>
public sealed class sWalker(Walker_Kinds walkerKind, Walker_Types walkerType, Sprite? image, Sprite? icon,
    LocalStrings name, LocalStrings descr, int expForKill)
{
    public readonly Walker_Kinds walkerKind = walkerKind;
    public readonly Walker_Types walkerType = walkerType;
    public readonly Sprite? image = image;
    public readonly Sprite? icon = icon;
    public readonly LocalStrings name = name;
    public readonly LocalStrings descr = descr;
    /// <summary>Experience the player gains when a walker of this kind dies.</summary>
    public readonly int expForKill = expForKill;

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
