/*
 * Ties a walker state kind to its sprite and text keys; Name and Descr look the text up through
 * LSM on each read, so no resolved string is kept.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Characters;

public sealed class s_Walker_State(Walker_State_Kinds kind, LocalStrings name, LocalStrings descr, Sprite? image)
{
    public readonly Walker_State_Kinds kind = kind;
    public readonly LocalStrings name = name;
    public readonly LocalStrings descr = descr;
    public readonly Sprite? image = image;

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
