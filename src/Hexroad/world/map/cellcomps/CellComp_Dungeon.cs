using Hexroad.World.Map.Dungeons;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Dungeon : ICellComp
{
    /// <summary>Cards drawn when the dungeon is opened.</summary>
    public static int maxCount = 2;

    public Dungeon_Kinds dungeon;
    /// <summary>Kept through the pool; replaced when the dungeon is opened.</summary>
    public List<I_Dungeon_Card> cards = new();

    public CellComp_Dungeon() : base(CellComp_Kinds.Dungeon) { }

    public void Setup(Dungeon_Kinds dungeon) => this.dungeon = dungeon;

    public sDungeon S_Dungeon => Dungeon_Commands.S(dungeon);

    /// <summary>Draws the cards uniformly with repetition from those the deck allows now; every deck has one always allowed.</summary>
    public void OnOpen()
    {
        var av = S_Dungeon.GetCards();
        cards = new List<I_Dungeon_Card>(maxCount);
        for (int i = 0; i < maxCount; i++)
            cards.Add(av[Core.RandomCommands.Range(0, av.Count)]);
    }

    public bool HasCards() => cards.Count > 0;

    public void Rem(I_Dungeon_Card card) => cards.Remove(card);

    public override void Free() => ReturnToPool(this);
}
