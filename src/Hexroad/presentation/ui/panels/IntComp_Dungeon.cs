/*
 * Shows a dungeon and carries out the card the player takes. Show shuffles the dungeon, writes its
 * name and description, deals the row and fades in; DungeonView_Cards then tracks the choice and
 * calls ProcessCard back with the taken card. That applies the card to the stored walker and cell
 * and closes the panel. The dimmed background is a button too and can take the chosen card.
 */
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>A dungeon's name and description over its face-down cards; the player turns one and takes it.</summary>
public sealed class IntComp_Dungeon : MapPanel, IDungeon_Panel
{
    public Label tName = null!;
    public Label tDescr = null!;
    public DungeonView_Cards cards = null!;
    public Cell? cell;
    public Walker? walker;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        layout.Dim!.GameObject.AddComponent<Button>().onClick += ProcessClickBG;
        tName = layout.Title!;
        tDescr = layout.Body;
        cards = DungeonView_Cards.Build(layout.Panel, this, 0);
        Fit();
    }

    void Fit()
    {
        layout.Fit();
        var panel = layout.Panel.RectTransform;
        // The row takes the place of the bottom padding, one gap below the text, and the padding
        // is added again under the row. With a fitted height of 300, padding 20 and gap 10, the
        // row starts at 290.
        float top = panel.SizeDelta.Y - UiStyle.DialogPadding + UiStyle.Gap;
        // Keeps the row's current x, which DungeonView_Cards.Show shifts when fewer cards are
        // dealt.
        cards._transform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(cards._transform.AnchoredPosition.X, top);
        panel.SetSize(layout.Width, top + DungeonView_Cards.RowHeight + UiStyle.DialogPadding);
    }

    public override void Initialize()
    {
        base.Initialize();
        cards.Initialize();
    }

    public void Show(Cell cell, Walker walker)
    {
        this.cell = cell;
        this.walker = walker;
        // Comes before cards.Show, which reads the dungeon's cards in the order they have by then.
        Dungeon_Commands.Shuffle(cell);
        UpdateDescr();
        cards.Show(cell, walker);
        FadeIn();
    }

    void UpdateDescr()
    {
        if (cell?.comps.C_Dungeon is not CellComp_Dungeon dungeon)
            return;
        var s = dungeon.S_Dungeon;
        tName.Text = s.Name;
        tDescr.Text = s.Descr;
        // A new description may be taller or shorter, so the row has to be placed again.
        Fit();
    }

    public void ProcessClickBG()
    {
        if (IsTaking)
            cards.ProcessClickBG();
    }

    /// <summary>The card's effect, which completes the dungeon, then the panel closes.</summary>
    public void ProcessCard(I_Dungeon_Card card)
    {
        // Without a walker or cell no effect is applied, but the panel still closes.
        if (walker != null && cell != null)
            card.Process(walker, cell);
        Close();
    }

    public void Close()
    {
        FadeOut();
        ActionCommands.ShowActionsForCur();
    }
}
