using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map.Dungeons;

public sealed class sDungeon
{
    public Dungeon_Kinds kind;
    public LocalStrings name;
    public LocalStrings descr;
    public Sprite? image;
    /// <summary>The deck; a card listed twice is twice as likely.</summary>
    public Dungeon_Card_Kinds[] cards;
    /// <summary>The ground the dungeon's cell gets.</summary>
    public SurfaceKinds surface;

    public sDungeon(Dungeon_Kinds kind, LocalStrings name, LocalStrings descr, Sprite? image, Dungeon_Card_Kinds[] cards, SurfaceKinds surface)
    {
        this.kind = kind;
        this.name = name;
        this.descr = descr;
        this.image = image;
        this.cards = cards;
        this.surface = surface;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);

    /// <summary>The deck's effects in deck order that may be drawn now, duplicates kept.</summary>
    public List<I_Dungeon_Card> GetCards() =>
        cards.Select(k => Dungeon_Commands.S_Card(k).card).Where(c => c.IsAv()).ToList();
}
