/*
 * Checks the way from the main menu through mission select and hero choice into a mission.
 * OnMissionSelect registers mission cards made for the test, while the tests that build a plain
 * FrontRig use the game's own missions. Starting goes through the loader, whose steps are timed,
 * so those tests count frames at about 60 a second and look at the state between the steps. The
 * choices are read back from the singletons for missions, difficulty and player.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;

namespace Hexroad.Tests.Presentation.Front;

public class SelectionTests
{
    /// <summary>
    /// Called without missions it passes an empty array, which leaves none registered; a FrontRig
    /// built with no argument has the first mission ready to start.
    /// </summary>
    static FrontRig OnMissionSelect(out SelectMapScreen screen, params Mission[] missions)
    {
        var rig = new FrontRig(missions);
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        screen = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        Assert.Same(screen, rig.Current);
        return rig;
    }

    [Fact]
    public void With_no_mission_registered_the_card_is_empty_and_nothing_starts()
    {
        var rig = OnMissionSelect(out var screen);
        Assert.Equal("", screen.descr.tName.Text);
        Assert.False(screen.goArrows.ActiveSelf);
        Assert.False(screen.goButtonStart.ActiveSelf);
        Assert.True(screen.goWorkInProgress.ActiveSelf);
        // The start button is hidden, so its handler is called directly. The 60 frames go past the
        // half second after which a start would act.
        screen.OnClick_StartMap();
        rig.Engine.Step(60);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Loader));
    }

    [Fact]
    public void The_arrows_wrap_both_ways_and_each_change_is_saved()
    {
        var rig = OnMissionSelect(out var screen,
            FrontRig.Card(Mission_Kinds.Mission_1_1), FrontRig.Card(Mission_Kinds.Mission_1_2), FrontRig.Card(Mission_Kinds.Mission_1_3));
        Assert.True(screen.goArrows.ActiveSelf);
        var seen = new List<Mission_Kinds>();
        string path = Hexroad.Save.SaveManager.I.saveProcessorNotEncr.GetDataPath();
        // From the first of three missions Prev wraps to the last, Next wraps back to the first,
        // and another Next goes on to the second.
        rig.Tap(screen, "Prev");
        seen.Add(screen.Selected);
        // Saves are written behind play, so the writer has to finish before the file is looked
        // for.
        Hexroad.Save.SaveManager.I.Flush();
        Assert.True(File.Exists(path));
        rig.Tap(screen, "Next");
        seen.Add(screen.Selected);
        rig.Tap(screen, "Next");
        seen.Add(screen.Selected);
        Assert.Equal([Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2], seen);
    }

    public static TheoryData<Mission_Kinds, bool, bool, bool, bool> Blocks => new()
    {
        // selected, work in progress, too early, win count, start shown
        { Mission_Kinds.Mission_1_1, false, false, true, true },
        { Mission_Kinds.Mission_1_2, false, true, false, true },
        { Mission_Kinds.Mission_2_1, true, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void The_card_shows_why_a_mission_cannot_start(Mission_Kinds selected, bool wip, bool tooEarly, bool wins, bool start)
    {
        // One card for each case: one that can be played, one that waits for another mission, and
        // one marked as not playable.
        var rig = OnMissionSelect(out var screen,
            FrontRig.Card(Mission_Kinds.Mission_1_1, finished: 2),
            FrontRig.Card(Mission_Kinds.Mission_1_2, condition: Mission_Kinds.Mission_1_1),
            FrontRig.Card(Mission_Kinds.Mission_2_1, playable: false));
        // The selection is set behind the screen's back, without its arrows, so the view has to be
        // told to redraw.
        MissionsManager.I.curMission.SetupCurMissionDialog(selected);
        screen.UpdateView();
        Assert.Equal([wip, tooEarly, wins, start],
            [screen.goWorkInProgress.ActiveSelf, screen.goTooEarly.ActiveSelf, screen.goTargets.ActiveSelf, screen.goButtonStart.ActiveSelf]);
        // The button keeps its active colour only for the mission that can start. A mission that
        // comes too early still shows it, in the passive colour.
        Assert.Equal(wins ? screen.C_B_Start_A : screen.C_B_Start_P, screen.i_B_Start.Color);
        if (selected == Mission_Kinds.Mission_1_1)
            Assert.Equal(LSM.S(LocalStrings.Label_SelectMission_MissionFinished) + "2/3", screen.targets.tValue.Text);
        if (tooEarly)
        {
            // The card ends by naming the mission that has to be won first, and pressing the
            // visible button must not open the loader.
            Assert.EndsWith("'" + Mission_Commands.GetMission(Mission_Kinds.Mission_1_1)!.mapDescr.Name + "'", screen.descr.tDescr.Text);
            rig.Tap(screen, "Start");
            rig.Engine.Step(40);
            Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Loader));
        }
    }

    [Fact]
    public void A_mission_without_a_default_hero_opens_the_hero_choice_half_a_second_into_the_loader()
    {
        // With no default walker the mission cannot begin at once, so Start has to lead to the
        // hero choice.
        var rig = OnMissionSelect(out var screen, FrontRig.Card(Mission_Kinds.Mission_1_1, defWalker: Walker_Kinds.None));
        rig.Tap(screen, "Dif_Hard");
        rig.Tap(screen, "Start");
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_Loader));
        // 25 frames are about 0.4 seconds, still short of the half second, so mission select
        // stays; 15 more bring it to about 0.67 and past the change.
        rig.Engine.Step(25);
        Assert.Same(screen, rig.Current);
        rig.Engine.Step(15);
        Assert.Equal(DialogScreenKinds.SelectChar, rig.Current.kind);
        // The difficulty is held as a preselection, because no mission is running until a hero is
        // chosen.
        Assert.Equal(DifKinds.Hard, DifManager.I.curDifKnid_PreSelection);
        Assert.Equal(CurMissionState.None, MissionsManager.I.curMission.state);
        rig.Engine.Step(100);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Loader));
        Assert.Equal(0, rig.Engine.FaultCount);
    }

    [Theory]
    [MemberData(nameof(Panels.LayoutChecks.Windows), MemberType = typeof(Panels.LayoutChecks))]
    public void The_shop_badge_keeps_its_word_apart_from_its_points_after_the_back_key_and_a_second_visit(int width, int height)
    {
        var rig = new FrontRig();
        var progress = Player_Progress_Commands.GetProgress();
        progress.missions.Add(Mission_Kinds.Mission_1_1);
        progress.progressScores = 24;
        // The window is resized after the game is built, so the badge has to follow a change of
        // shape and not just its first layout.
        Panels.LayoutChecks.Resize(rig.Backend, rig.Engine, width, height);
        var badge = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap).widgets.OfType<Hexroad.Presentation.UI.Widgets.Widget_KnowRecipes>().Single();
        var word = InterfaceRig.Find(badge.go, "Caption");
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        // Kept to compare with the second visit: a layout that shifts on each opening would move
        // the word.
        var first = Panels.LayoutChecks.Rect(word);

        rig.Backend.ScriptedInput.PressKey(Key.Escape);
        // Two frames are enough for the current screen to change; Settle then lets the rest come
        // to an end before the next tap.
        rig.Engine.Step(2);
        Assert.Equal(DialogScreenKinds.MainMenu, rig.Current.kind);
        rig.Settle();
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();

        Assert.Equal(DialogScreenKinds.SelectMap, rig.Current.kind);
        Assert.Equal("24", badge.tScores.Text);
        Assert.Equal(first, Panels.LayoutChecks.Rect(word));
        Panels.LayoutChecks.AssertApart(word, badge.tScores.GameObject);
        Panels.LayoutChecks.AssertInside(word, badge.go, width, height);
        Panels.LayoutChecks.AssertInside(badge.tScores.GameObject, badge.go, width, height);
    }

    [Theory]
    [MemberData(nameof(Panels.LayoutChecks.Windows), MemberType = typeof(Panels.LayoutChecks))]
    public void The_hero_card_holds_its_portrait_and_start_values_inside_its_frame(int width, int height)
    {
        var rig = new FrontRig();
        Panels.LayoutChecks.Resize(rig.Backend, rig.Engine, width, height);
        rig.Screens.OpenScreen(DialogScreenKinds.SelectChar);
        rig.Settle();
        var info = rig.Screen<SelectCharScreen>(DialogScreenKinds.SelectChar).charInfo;
        var card = info.GetComponent<Hexroad.Platform.UI.RectTransform>()!;
        // Inside the frame's band, in window pixels.
        float band = Hexroad.Presentation.UI.Style.UiSpritePanels.FrameInside * card.ScreenRect.Width / card.Size.X;
        // The band comes off both sides, so the width and height of the inner area shrink by twice
        // its size.
        var r = card.ScreenRect;
        var body = new Hexroad.Platform.RectF(r.X + band, r.Y + band, r.Width - 2 * band, r.Height - 2 * band);
        var values = new[] { info.tHealth, info.tAttack, info.tDefence, info.tEnergy };
        // Each caption is the object called Name beside its value, under the same parent.
        var captions = values.Select(v => InterfaceRig.Find(v.GameObject.Parent!, "Name")).ToList();
        var parts = new[] { info.image.GameObject, info.tDescr.GameObject }.Concat(values.Select(v => v.GameObject)).Concat(captions).ToList();
        foreach (var part in parts)
            Assert.True(Panels.LayoutChecks.Inside(Panels.LayoutChecks.Rect(part), body), $"{part.Name} {Panels.LayoutChecks.Rect(part)} lies on the frame of {body}");
        // Skipping the first i + 1 parts compares each pair once and no part with itself: ten
        // parts make 45 pairs.
        foreach (var (a, i) in parts.Select((a, i) => (a, i)))
            foreach (var b in parts.Skip(i + 1))
                Panels.LayoutChecks.AssertApart(a, b);
        // The portrait sits in a well that frames its edges.
        var well = info.image.GameObject.Parent!;
        Assert.Equal("Portrait", well.Name);
        Assert.True(Panels.LayoutChecks.Inside(Panels.LayoutChecks.Rect(info.image.GameObject), Panels.LayoutChecks.Rect(well)));
    }

    [Fact]
    public void Choosing_a_hero_redraws_names_picture_and_start_values_and_back_returns_to_mission_select()
    {
        var rig = new FrontRig();
        rig.Screens.OpenScreen(DialogScreenKinds.SelectChar);
        rig.Settle();
        var screen = rig.Screen<SelectCharScreen>(DialogScreenKinds.SelectChar);
        // The unit buttons are named after the walker kind, so renaming an enum member changes the
        // name looked for here.
        rig.Tap(screen, "Unit_" + Walker_Kinds.Player_Female_1);
        Assert.Equal(Walker_Kinds.Player_Female_1, Player_Manager.I.info.curMapUnitWalkerKind);
        var female = screen.choseUnit.vars.Single(v => v.walkerKind == Walker_Kinds.Player_Female_1);
        var male = screen.choseUnit.vars.Single(v => v.walkerKind == Walker_Kinds.Player_Male_1);
        // The chosen hero's name takes its active colour and the other's its passive one, so both
        // have to be redrawn.
        Assert.Equal(female.cActive, female.tName.Color);
        Assert.Equal(male.cPassive, male.tName.Color);
        var s = Walkers_Manager.I.dict.GetS(Walker_Kinds.Player_Female_1);
        Assert.Equal(s.Name, female.tName.Text);
        Assert.Same(s.icon, screen.charInfo.image.Sprite);
        Assert.Equal(s.Descr, screen.charInfo.tDescr.Text);
        // The values must be bare whole numbers with no caption or sign other than a minus.
        Assert.All(new[] { screen.charInfo.tHealth, screen.charInfo.tAttack, screen.charInfo.tDefence, screen.charInfo.tEnergy },
            t => Assert.Matches("^-?[0-9]+$", t.Text));
        // Choosing a hero adds nothing to the click count, and neither does Back below.
        Assert.Equal(0, rig.Clicks());

        rig.Tap(screen, "Back");
        Assert.Equal(DialogScreenKinds.SelectMap, rig.Current.kind);
        Assert.Equal(0, rig.Clicks());
        // The back key goes by the screens visited and not by a fixed order, so after Back it
        // leads from mission select to the hero choice again.
        rig.Backend.ScriptedInput.PressKey(Key.Escape);
        rig.Engine.Step(2);
        Assert.Equal(DialogScreenKinds.SelectChar, rig.Current.kind);
    }
    [Fact]
    public void Starting_the_first_mission_runs_the_start_half_a_second_in_and_the_arrival_under_the_loader_at_two_seconds()
    {
        var rig = new FrontRig();
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        var screen = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        Assert.Equal(Mission_Kinds.Mission_1_1, screen.Selected);
        rig.Tap(screen, "Dif_Easy");
        rig.Tap(screen, "Start");
        // About 0.67 seconds in, the mission has started and the difficulty is the current one,
        // while the loader still covers the screen.
        rig.Engine.Step(40);
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.Equal(DifKinds.Easy, DifManager.I.curDifKnid);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_Loader));
        // This makes 140 frames, about 2.3 seconds, by when the arrival has run and the loader has
        // closed.
        rig.Engine.Step(100);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Loader));
        // With no walker the expression is null and the assertion fails, so this checks both that
        // the hero exists and that he stands on a cell.
        Assert.NotNull(Player_Commands.GetCurWalker()?.Cell.cell);
        Assert.Equal(0, rig.Engine.FaultCount);
    }
}
