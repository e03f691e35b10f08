/*
 * Lays out the dungeon's cards and keeps the choice made among them. Build creates the slots,
 * Initialize collects them, and Show deals the current dungeon's cards and clears the choice. From
 * then on isShowed and isProcessed move one way, from nothing chosen to chosen to taken, through
 * card taps in OnSelect or a background tap in ProcessClickBG. Taking a card hands it to
 * IntComp_Dungeon.ProcessCard.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// The dungeon panel's row of cards: nothing chosen, then one card turned and chosen, then taken.
/// A second tap on any card takes the chosen one, once.
/// </summary>
public sealed class DungeonView_Cards : Behaviour
{
    public static readonly float Gap = 24f;
    /// <summary>
    /// A turned card is scaled up, so the row reserves the scaled height.
    /// </summary>
    public static float RowHeight => DungeonView_Card.Height * AnimScr_CardTurn.Target_Scale.Y;

    public List<DungeonView_Card> cards = new();
    public IntComp_Dungeon dungeonView = null!;
    public Walker? walker;
    public Cell? cell;
    public RectTransform _transform = null!;
    /// <summary>
    /// Half the distance between two card centres: (160 + 24) / 2 = 92.
    /// </summary>
    public float x_offset = (DungeonView_Card.Width + Gap) / 2;
    public bool isShowed;
    public bool isProcessed;
    public I_Dungeon_Card? selectedCard;

    public CellComp_Dungeon? Dungeon => cell?.comps.C_Dungeon;

    public static DungeonView_Cards Build(Component panel, IntComp_Dungeon dungeonView, float y)
    {
        var rt = UIFactory.Create(panel, "Cards");
        // As tall as a turned card, which grows about the row's middle.
        rt.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, y).SetSize(2 * DungeonView_Card.Width + Gap, RowHeight);
        var row = rt.GameObject.AddComponent<DungeonView_Cards>();
        row._transform = rt;
        row.dungeonView = dungeonView;
        var centre = UIFactory.Create(rt, "Centre");
        centre.SetAnchor(0.5f, 0.5f).SetSize(1, 1);
        for (int i = 0; i < Dungeon_Commands.maxCount; i++)
        {
            var card = DungeonView_Card.Build(rt, row, centre.GameObject, "Card" + i);
            // Spreads the slots evenly about the middle: with two of them, at -92 and 92.
            float x = (i - (Dungeon_Commands.maxCount - 1) / 2f) * (DungeonView_Card.Width + Gap);
            card.bg.RectTransform.SetPosition(x, 0);
        }
        return row;
    }

    public void Initialize()
    {
        // Emptied first so that a repeated call does not list the cards twice.
        cards.Clear();
        GameObject.CollectInChildren(cards, includeInactive: true);
        foreach (var c in cards)
            c.Initialize();
    }

    public void Show(Cell cell, Walker walker)
    {
        isShowed = false;
        isProcessed = false;
        selectedCard = null;
        this.walker = walker;
        this.cell = cell;
        // A cell without a dungeon counts as having no cards, so each slot is hidden.
        var drawn = Dungeon?.cards ?? [];
        // Moves the row right by half a slot for each card missing, which keeps the rest centred:
        // of two slots with one card, the card at -92 in a row moved by 92 lands in the middle.
        _transform.SetPosition(x_offset * (Dungeon_Commands.maxCount - drawn.Count), _transform.AnchoredPosition.Y);
        for (int i = 0; i < cards.Count; i++)
        {
            // Undoes the raise a tapped card got in OnClick; index 0 belongs to the Centre object,
            // created before the cards.
            cards[i].GameObject.SetSiblingIndex(i + 1);
            if (i < drawn.Count)
                cards[i].Show(drawn[i]);
            else
                cards[i].Hide();
        }
    }

    public void OnSelect(I_Dungeon_Card card)
    {
        // The second tap may land on another card, so the argument is ignored and selectedCard is
        // taken.
        if (isShowed && !isProcessed)
        {
            SoundCommands.Play(Sounds.DungeonClose);
            // Set before the card is processed, so no further tap can take it again.
            isProcessed = true;
            dungeonView.ProcessCard(selectedCard!);
        }
        else if (!isShowed)
        {
            SoundCommands.Play(Sounds.DungeonChoseVar);
            selectedCard = card;
            isShowed = true;
        }
    }

    /// <summary>The panel's background takes the chosen card too.</summary>
    public void ProcessClickBG()
    {
        // Unlike a tap on a card, a background tap cannot choose; it only takes what is already
        // chosen.
        if (!isShowed || isProcessed)
            return;
        isProcessed = true;
        dungeonView.ProcessCard(selectedCard!);
    }
}
