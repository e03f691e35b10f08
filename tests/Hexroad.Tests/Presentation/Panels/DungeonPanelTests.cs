/*
 * Plays the dungeon panel in a headless game through taps, checking what is shown, what is taken
 * and where the parts lie. Each test builds its own PanelsRig first, because the rig lays out the
 * map from which DungeonCell is read. The dungeon is then opened by Dungeon_Commands.OpenDungeon,
 * or its cards are set by hand and panel.Show is called. Settle runs the opening fade before
 * positions are read or cards tapped.
 */
using Hexroad.Core.Sound;
using Hexroad.Presentation.UI.Panels;
using Hexroad.World.Map;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Presentation.Panels;

public class DungeonPanelTests
{
    /// <summary>
    /// Looked up again at each read, so it gives the cell of the map laid out by the latest rig; a
    /// value stored once would point into an earlier test's grid.
    /// </summary>
    static Cell DungeonCell => GridRows_Constructor.GridRows.GetRow(3).cells[2];

    [Fact]
    public void A_tap_turns_a_card_a_tap_on_the_background_takes_it_once_and_a_third_tap_takes_nothing()
    {
        var rig = new PanelsRig();
        var cell = DungeonCell;
        Dungeon_Commands.OpenDungeon(cell, rig.Map.Hero);
        rig.Settle();
        var panel = rig.Panels.Dungeon;
        var row = panel.cards;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(cell.comps.C_Dungeon!.S_Dungeon.Name, panel.tName.Text);
        // A full row stays at zero; the row is shifted by x_offset when a single card is drawn, as
        // a later test checks.
        Assert.Equal(0f, row._transform.AnchoredPosition.X);
        Assert.All(row.cards, c => Assert.False(c.goDescr.ActiveSelf));

        var first = row.cards[0];
        rig.Tap(first.GameObject);
        Assert.True(row.isShowed);
        Assert.Same(first.card, row.selectedCard);
        Assert.Equal(1, rig.Playing(Sounds.DungeonChoseVar));
        // Tap itself runs only two frames, too few for the turn, and the description comes on only
        // as the card turns.
        rig.Engine.Step(120);
        Assert.True(first.goDescr.ActiveSelf);
        Assert.False(row.cards[1].goDescr.ActiveSelf);

        // With a card already chosen, the background confirms it. The dungeon leaves the cell at
        // once, while the panel is still fading out, so game state must not wait for the fade.
        rig.TapBackground(panel);
        Assert.True(row.isProcessed);
        Assert.True(panel.IsClosing);
        Assert.Null(cell.comps.C_Dungeon);

        // This tap lands on a panel that is closing but still active, and isProcessed is already
        // set, so the other card must not turn.
        rig.Tap(row.cards[1].GameObject);
        Assert.False(row.cards[1].goDescr.ActiveSelf);
        Assert.Equal(0, rig.Playing(Sounds.DungeonClose));
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(LayoutChecks.Windows), MemberType = typeof(LayoutChecks))]
    public void The_turned_card_grows_inside_the_panel_under_the_dungeons_text(int width, int height)
    {
        var rig = new PanelsRig();
        // The window is resized before the panel opens, so the cards are laid out and animated at
        // the tested size.
        LayoutChecks.Resize(rig.Backend, rig.Engine, width, height);
        Dungeon_Commands.OpenDungeon(DungeonCell, rig.Map.Hero);
        rig.Settle();
        var panel = rig.Panels.Dungeon;
        var frame = InterfaceRig.Find(panel.GameObject, "Panel");
        // Cards that were not drawn stay inactive in the row and are left out of the check.
        foreach (var card in panel.cards.cards.Where(c => c.GameObject.ActiveSelf))
        {
            LayoutChecks.AssertInside(card.GameObject, frame, width, height);
            LayoutChecks.AssertApart(card.GameObject, panel.tDescr.GameObject);
        }

        var first = panel.cards.cards[0];
        rig.Tap(first.GameObject);
        // Waits for both the growth and the turn to land exactly on their end values, since the
        // rectangles are still changing before that. StepUntil gives false if ten seconds pass
        // first.
        Assert.True(rig.Engine.StepUntil(() => first.GameObject.LocalScale == Hexroad.Presentation.Animation.AnimScr_CardTurn.Target_Scale
            && first.GameObject.LocalEulerY == 0, maxSeconds: 10));
        LayoutChecks.AssertInside(first.GameObject, frame, width, height);
        LayoutChecks.AssertApart(first.GameObject, panel.tDescr.GameObject);
        LayoutChecks.AssertApart(first.GameObject, panel.tName.GameObject);
        LayoutChecks.AssertInside(first.tDescr.GameObject, first.GameObject, width, height);
    }

    [Fact]
    public void A_second_tap_on_any_card_takes_the_first_chosen_and_one_drawn_card_sits_in_the_middle()
    {
        var rig = new PanelsRig();
        var cell = DungeonCell;
        var dungeon = cell.comps.C_Dungeon!;
        // Opening the dungeon directly fills its cards without showing the panel, which leaves
        // room to remove one before Show reads the list.
        dungeon.OnOpen();
        dungeon.cards.RemoveAt(1);
        var panel = rig.Panels.Dungeon;
        panel.Show(cell, rig.Map.Hero);
        rig.Settle();
        var row = panel.cards;
        Assert.Equal(row.x_offset, row._transform.AnchoredPosition.X);
        Assert.True(row.cards[0].GameObject.ActiveSelf);
        Assert.False(row.cards[1].GameObject.ActiveSelf);
        // The last argument compares to one decimal place, enough to absorb rounding in the
        // layout.
        Assert.Equal(0f, InterfaceRig.Centre(row.cards[0].GameObject).X - InterfaceRig.Centre(panel.GameObject).X, 1);

        rig.Tap(row.cards[0].GameObject);
        // Comes two frames after the first tap, with no wait for the turn to end, and still takes
        // the card.
        rig.Tap(row.cards[0].GameObject);
        Assert.True(row.isProcessed);
        Assert.Equal(1, rig.Playing(Sounds.DungeonClose));
        Assert.Null(cell.comps.C_Dungeon);
    }

    /// <summary>
    /// Stands in for the sprites in the InlineData rows: attributes accept only constants, and the
    /// sprites exist only once the rig has loaded the assets.
    /// </summary>
    public enum Faces { Enemy, Chest, Bonus, Poison }

    [Theory]
    [InlineData(Dungeon_Card_Kinds.Farm_OwnerGood, Faces.Bonus)]
    [InlineData(Dungeon_Card_Kinds.Farm_FoodStock, Faces.Bonus)]
    [InlineData(Dungeon_Card_Kinds.People_OldPirate, Faces.Bonus)]
    [InlineData(Dungeon_Card_Kinds.OgrsDivorce_KilledGuest, Faces.Enemy)]
    [InlineData(Dungeon_Card_Kinds.OgrsDivorce_MutualCurse, Faces.Enemy)]
    [InlineData(Dungeon_Card_Kinds.WellOfTime_Future_Pollution_Web, Faces.Enemy)]
    [InlineData(Dungeon_Card_Kinds.WellOfTime_Past_Pollution_Health, Faces.Enemy)]
    [InlineData(Dungeon_Card_Kinds.OgrsDivorce_TheftOfGifts, Faces.Enemy)]
    [InlineData(Dungeon_Card_Kinds.WellOfTime_Future_Buff_Defence, Faces.Chest)]
    [InlineData(Dungeon_Card_Kinds.Mine_Collapse, Faces.Enemy)]
    [InlineData(Dungeon_Card_Kinds.People_Trader, Faces.Chest)]
    [InlineData(Dungeon_Card_Kinds.Town_Training, Faces.Bonus)]
    [InlineData(Dungeon_Card_Kinds.Cave_Pit, Faces.Poison)]
    public void A_turned_card_shows_the_face_of_its_record(Dungeon_Card_Kinds kind, Faces face)
    {
        var rig = new PanelsRig();
        var cell = DungeonCell;
        var dungeon = cell.comps.C_Dungeon!;
        var card = Dungeon_Commands.S_Card(kind).card;
        // The tested kind is put in both places, so the first card is known whatever the dungeon
        // would hold, and the second can show that a tap turns only its own card.
        dungeon.cards = [card, card];
        var panel = rig.Panels.Dungeon;
        panel.Show(cell, rig.Map.Hero);
        rig.Settle();
        var a = Dungeon_Manager.I.assets!;
        var view = panel.cards.cards[0];
        Assert.Same(a.S_Card_Back, view.bg.Sprite);

        rig.Tap(view.GameObject);
        rig.Engine.Step(120);
        Assert.True(view.goDescr.ActiveSelf);
        // The last arm catches everything else, so a face added to the enum needs its own arm or
        // it is compared with the poison sprite.
        var expected = face switch
        {
            Faces.Enemy => a.S_Card_Enemy,
            Faces.Chest => a.S_Card_Chest,
            Faces.Bonus => a.S_Card_Bonus,
            _ => a.S_Card_Poison,
        };
        // Without this, a missing asset and an empty view would both be null and the next check
        // would pass.
        Assert.NotNull(expected);
        Assert.Same(expected, view.bg.Sprite);
        // The record's image must be the same sprite object as the panel's asset, not merely a
        // similar one.
        Assert.Same(Dungeon_Commands.S_Card(kind).image, view.bg.Sprite);
        Assert.Same(a.S_Card_Back, panel.cards.cards[1].bg.Sprite);
    }
}
