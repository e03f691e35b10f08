/*
 * Checks how a walker's bar tells changes of its value, and how the walker window opens with no
 * walker. Bar builds the bars on a canvas of their own; a test then sets health, calls UpdateView,
 * which notes the change, and steps the engine so the number can rise into shown.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Pars;
using Hexroad.Tests.Player;
using Hexroad.World.Characters;

namespace Hexroad.Tests.Presentation.Inventory;

public class ParBarsTests
{
    /// <summary>
    /// Returns the first of the bars, the one that follows the health set through SetHealth.
    /// </summary>
    static Walker_Par_View Bar(ItemsRig rig)
    {
        var canvas = UIFactory.CreateCanvas(rig.Ui.Engine, "bars", 5);
        var view = Walker_Pars_View.Make(canvas);
        return view.pars[0];
    }

    static void SetHealth(Walker w, int v) => w.Pars.Par_Health.value = v;

    [Fact]
    public void A_heal_then_a_hurt_rise_one_after_another_at_least_half_a_second_apart_and_the_first_redraw_tells_nothing()
    {
        var rig = new ItemsRig();
        var bar = Bar(rig);
        bar.Setup(rig.Hero);
        SetHealth(rig.Hero, 4);
        bar.UpdateView();
        rig.Ui.Engine.Step(2);
        Assert.Empty(bar.shown);

        // Both changes are noted before any step: 4 to 7 gives 3, then 7 to 5 gives -2. The first
        // is out after 2 steps, the second still waits after 22, and by 52 it has risen too.
        SetHealth(rig.Hero, 7);
        bar.UpdateView();
        SetHealth(rig.Hero, 5);
        bar.UpdateView();
        rig.Ui.Engine.Step(2);
        Assert.Equal([3], bar.shown);
        rig.Ui.Engine.Step(20);
        Assert.Equal([3], bar.shown);
        rig.Ui.Engine.Step(30);
        Assert.Equal([3, -2], bar.shown);
    }

    [Fact]
    public void A_bar_given_another_walker_tells_no_change_between_the_two()
    {
        var rig = new ItemsRig();
        var other = Walker_Commands.CreateWalker(Walker_Kinds.Player_Male_1);
        var bar = Bar(rig);
        SetHealth(rig.Hero, 4);
        SetHealth(other, 9);
        bar.Setup(rig.Hero);
        bar.UpdateView();

        // Setup with another walker must drop the old value; otherwise going from 4 to 9 would
        // rise as a gain of 5 that nobody had.
        bar.Setup(other);
        bar.UpdateView();
        rig.Ui.Engine.Step(2);

        Assert.Empty(bar.shown);
        Assert.Equal(9, bar.valueLast);
        // The same walker again keeps counting.
        bar.Setup(other);
        // Counted from the 9 kept through the repeated Setup, so 6 gives -3.
        SetHealth(other, 6);
        bar.UpdateView();
        rig.Ui.Engine.Step(2);
        Assert.Equal([-3], bar.shown);
    }

    [Fact]
    public void The_walker_window_without_a_current_walker_opens_empty_and_unharmed()
    {
        var rig = new WindowDragRig();
        // Must come before the opening, since the window is being tested on finding no walker as
        // it opens.
        Hexroad.Player.Player_Manager.I.curWalker.Set(null);
        var window = rig.OpenWalker();
        Assert.All(window.equipment, v => Assert.False(v.GameObject.ActiveSelf));
        Assert.Equal(16, window.bag.cellsView.Count(v => v.GameObject.ActiveSelf));
    }
}
