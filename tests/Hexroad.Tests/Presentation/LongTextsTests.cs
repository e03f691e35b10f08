/*
 * Checks that long texts can be read to their end on the mission cards and on a turned dungeon
 * card, at each of the shapes in LayoutChecks. Each test puts one text after another on the same
 * card, steps the engine so the layout follows, and checks the box's place. AssertReadWhole then
 * either finds the text inside its box or pulls it up with DragUp until its end is in view. Both
 * tests also ask that at least one text overflows, so the scrolling path is known to have run.
 */
using System.Numerics;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Tests.Presentation.Front;
using Hexroad.Tests.Presentation.Panels;
using Hexroad.World.Map;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Presentation;

/// <summary>A mission's diary and a dungeon card's text are read whole at every window shape: the box
/// holds the text, or shows a bar and scrolls under a finger to the text's last line.</summary>
public class LongTextsTests
{
    static RectF Rect(Component c) => c.GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>A finger pressed in the box's middle and pulled up the box's height, then let go.</summary>
    static void DragUp(Engine engine, Hexroad.Platform.Headless.HeadlessBackend backend, RectF box)
    {
        // Screen Y grows downwards, so the finger starts 4 units above the bottom edge and ends 4
        // below the top one: in a box 100 high it travels 92.
        var from = new Vector2(box.Center.X, box.Bottom - 4);
        var to = new Vector2(box.Center.X, box.Y + 4);
        var input = backend.ScriptedInput;
        input.Press(from);
        for (int i = 1; i <= 8; i++)
            input.MoveTo(Vector2.Lerp(from, to, i / 8f));
        input.Release();
        // Steps after the release, so the offset read by the caller is the one the drag led to.
        engine.Step(12);
    }

    /// <summary>The text reads whole: it fits, or the bar shows and drags bring its end into view, with
    /// every shown line inside the box.</summary>
    static void AssertReadWhole(Engine engine, Hexroad.Platform.Headless.HeadlessBackend backend, ScrollingText text, string what)
    {
        // Brings Overflows and the bar up to date with the text just set, before either is read.
        text.Refresh();
        var view = Rect(text.scroll.Viewport!);
        Assert.Equal(text.Overflows, text.bar.GameObject.ActiveSelf);
        if (!text.Overflows)
        {
            Assert.True(LayoutChecks.Inside(Rect(text.label), view), $"{what}: the text {Rect(text.label)} runs out of its box {view}");
            return;
        }
        // Stops within half a unit of the end, or after 20 drags, so a text that creeps along
        // can't hold the test for ever; the check after the loop then fails.
        for (int i = 0; i < 20 && text.scroll.ScrollOffset < text.scroll.MaxOffset - 0.5f; i++)
        {
            // Each drag must gain some ground, so a box that ignores the finger fails at the first
            // drag with its own message.
            float before = text.scroll.ScrollOffset;
            DragUp(engine, backend, view);
            Assert.True(text.scroll.ScrollOffset > before, $"{what}: a drag up did not scroll the text");
        }
        // Stricter than the loop: the two offsets must agree when rounded to one decimal, so the
        // last drag has to reach the end itself.
        Assert.Equal(text.scroll.MaxOffset, text.scroll.ScrollOffset, 1);
        var label = Rect(text.label);
        Assert.True(label.Bottom <= view.Bottom + 0.5f, $"{what}: after the drags the text's end {label.Bottom} is still under the box's bottom {view.Bottom}");
    }

    [Theory]
    [MemberData(nameof(LayoutChecks.Shapes), MemberType = typeof(LayoutChecks))]
    public void Every_missions_diary_reads_whole_on_its_card_by_a_drag(int width, int height)
    {
        var rig = new FrontRig(null, width, height);
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        var screen = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        var card = InterfaceRig.Find(screen.GameObject, "Card");
        // Without this, an empty list would pass the loop with nothing checked.
        Assert.NotEmpty(screen.allMissions);
        bool anyScrolled = false;
        foreach (var kind in screen.allMissions)
        {
            // The current mission is set first, as UpdateView then redraws the card from it; the
            // two steps let the layout settle before it is measured.
            MissionsManager.I!.curMission.SetupCurMissionDialog(kind);
            screen.UpdateView();
            rig.Engine.Step(2);
            var text = screen.descr.scroll!;
            LayoutChecks.AssertInside(text.scroll.Viewport!.GameObject, card, width, height);
            LayoutChecks.AssertApart(text.scroll.GameObject, screen.descr.tName.GameObject);
            // Remembers an overflow on any of the missions; a short diary after a long one doesn't
            // clear it.
            anyScrolled |= text.Overflows;
            AssertReadWhole(rig.Engine, rig.Backend, text, kind.ToString());
        }
        // The first mission's diary is longer than its card.
        Assert.True(anyScrolled);
    }

    [Theory]
    [MemberData(nameof(LayoutChecks.Shapes), MemberType = typeof(LayoutChecks))]
    public void Every_dungeon_cards_text_reads_whole_on_the_turned_card_and_a_drag_on_it_takes_nothing(int width, int height)
    {
        var rig = new PanelsRig();
        LayoutChecks.Resize(rig.Backend, rig.Engine, width, height);
        var cell = GridRows_Constructor.GridRows.GetRow(3).cells[2];
        Dungeon_Commands.OpenDungeon(cell, rig.Map.Hero);
        rig.Settle();
        var panel = rig.Panels.Dungeon;
        var first = panel.cards.cards[0];
        rig.Tap(first.GameObject);
        // Waits for the turn to end, at most 10 seconds. Measured earlier, the face would still be
        // scaled or seen at an angle, and its box would come out wrong.
        Assert.True(rig.Engine.StepUntil(() => first.GameObject.LocalScale == Hexroad.Presentation.Animation.AnimScr_CardTurn.Target_Scale
            && first.GameObject.LocalEulerY == 0, maxSeconds: 10));
        var face = first.goDescr;
        // Gathers the card texts by the names of their string keys, so a new key of the same
        // pattern is checked without a change here. Empty texts are left out, as there is nothing
        // to read.
        var texts = Enum.GetValues<LocalStrings>().Where(k => k.ToString().StartsWith("Dungeon_Card_") && k.ToString().EndsWith("_d"))
            .Select(LSM.S).Where(t => t.Length > 0).ToList();
        Assert.NotEmpty(texts);
        bool anyScrolled = false;
        foreach (var t in texts)
        {
            // Writes each text straight onto the one turned card, so all are tried without drawing
            // a card for each.
            first.tDescr.Text = t;
            rig.Engine.Step(2);
            LayoutChecks.AssertInside(first.scroll.scroll.Viewport!.GameObject, face, width, height);
            LayoutChecks.AssertApart(first.scroll.scroll.Viewport!.GameObject, first.tName.GameObject);
            anyScrolled |= first.scroll.Overflows;
            AssertReadWhole(rig.Engine, rig.Backend, first.scroll, t);
            // The card also answers to taps, so a drag that was taken for one would set
            // isProcessed and spoil the reading.
            Assert.False(panel.cards.isProcessed, $"a drag on \"{t}\" took the card");
        }
        Assert.True(anyScrolled);
    }
}
