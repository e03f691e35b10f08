using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map.Dungeons;

public sealed class sDungeon_Card
{
    public Dungeon_Card_Kinds kind;
    public LocalStrings name;
    public LocalStrings descr;
    /// <summary>The card face.</summary>
    public Sprite? image;
    /// <summary>The one effect of this kind, shared by every dungeon and every draw.</summary>
    public I_Dungeon_Card card;

    public sDungeon_Card(Dungeon_Card_Kinds kind, LocalStrings name, LocalStrings descr, Sprite? image, I_Dungeon_Card card)
    {
        this.kind = kind;
        this.name = name;
        this.descr = descr;
        this.image = image;
        this.card = card;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
}
