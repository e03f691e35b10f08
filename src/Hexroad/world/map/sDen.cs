/*
 * Record of one den kind: its text keys, sprite, maximum health and experience reward. Name and
 * Descr look their keys up through LSM at each read, so the record itself keeps no finished text.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

public sealed class sDen
{
    public Den_Kinds kind;
    public LocalStrings name;
    public LocalStrings descr;
    public Sprite? image;
    public int maxHealth;
    /// <summary>Given to the current player walker when the den is destroyed.</summary>
    public int exp;

    public sDen(Den_Kinds kind, LocalStrings name, LocalStrings descr, Sprite? image, int maxHealth, int exp)
    {
        this.kind = kind;
        this.name = name;
        this.descr = descr;
        this.image = image;
        this.maxHealth = maxHealth;
        this.exp = exp;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
