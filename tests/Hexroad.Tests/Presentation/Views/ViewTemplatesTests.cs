/*
 * Checks the view templates against what the rest of the program expects to find in them:
 * animations, their scripts, walker marks and component kinds. The theories take each template's
 * kind by name, build it in a fresh engine and search the whole tree, inactive objects included,
 * since parts may start hidden. ScriptsOf is the list of scripts each animation class needs, and a
 * class missing from it fails the test.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views;
using Hexroad.Presentation.Views.Templates;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Presentation.Views;

public class ViewTemplatesTests
{
    /// <summary>The scripts each animation class looks up; a template lacking one fails at its first play.</summary>
    static readonly Dictionary<Type, AnimScr_Kinds[]> ScriptsOf = new()
    {
        [typeof(Animation_MoveTo)] = [AnimScr_Kinds.MoveTo, AnimScr_Kinds.ChangeLookDir, AnimScr_Kinds.Action_Wag],
        [typeof(Animation_AttackRange)] = [AnimScr_Kinds.MoveRange, AnimScr_Kinds.ChangeLookDir],
        [typeof(Animation_LookTo)] = [AnimScr_Kinds.ChangeLookDir],
        [typeof(Animation_Building_OnRestore)] = [AnimScr_Kinds.Building_Boom],
        [typeof(Animation_TrapShow)] = [AnimScr_Kinds.ShowTrapLeft, AnimScr_Kinds.ShowTrapRight, AnimScr_Kinds.Action_Hide, AnimScr_Kinds.Action_Show],
        [typeof(Animation_MoveGridRowTo)] = [AnimScr_Kinds.MoveTo],
        [typeof(Animation_Action_Show)] = [AnimScr_Kinds.Action_Show],
        [typeof(Animation_Action_Hide)] = [AnimScr_Kinds.Action_Hide],
        [typeof(Animation_WalkerPoisoned)] = [AnimScr_Kinds.ClipRunner],
        [typeof(Animation_WalkerReburned)] = [AnimScr_Kinds.ClipRunner],
        [typeof(Animation_Walker_Battle)] = [AnimScr_Kinds.ClipRunner],
        [typeof(Animation_ItemChangeMessage)] = [AnimScr_Kinds.ClipRunner],
        [typeof(Animation_ItemUse)] = [AnimScr_Kinds.ClipRunner],
    };

    /// <summary>
    /// Kinds travel as strings so that each template is a test case of its own; Build and the tests
    /// find the template again by that name, which must therefore be unique.
    /// </summary>
    public static TheoryData<string> Templates() => new(ViewTemplates.All.Select(t => t.Kind.ToString()));

    static GameObject Build(string kind)
    {
        var e = TestEngine.Make();
        // The engine is made current before the template is built in it.
        e.MakeCurrent();
        return ViewTemplates.All.Single(t => t.Kind.ToString() == kind).Build(e).GameObject;
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_holds_every_animation_the_rules_play_on_it_once_with_its_scripts(string kind)
    {
        var root = Build(kind);
        var plays = ViewTemplates.All.Single(t => t.Kind.ToString() == kind).Plays;
        var held = root.GetComponentsInChildren<AnimationController>(includeInactive: true)
            .SelectMany(c => AnimationKindsOf.Controller(c)).ToList();

        // Compared one way only: a played animation the template lacks fails, while one it holds
        // beyond those in Plays is allowed.
        Assert.Equal([], plays.Except(held));
        foreach (var controller in root.GetComponentsInChildren<AnimationController>(includeInactive: true))
            Assert.Empty(AnimationKindsOf.Duplicates(controller.GameObject));
        foreach (var animation in root.GetComponentsInChildren<I_Animation>(includeInactive: true))
        {
            // Looked up by exact type, so a new animation class, even a subclass of a listed one,
            // needs its own entry in ScriptsOf before a template may use it.
            Assert.True(ScriptsOf.TryGetValue(animation.GetType(), out var needed), $"{animation.GetType().Name} has no script list");
            Assert.Equal([], needed.Except(AnimationKindsOf.Scripts(animation)));
        }
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void The_marks_of_walker_templates_fade_in_and_out_and_every_walker_template_has_its_player(string kind)
    {
        var root = Build(kind);
        // Templates that are not walkers pass here without any check.
        if (root.GetComponent<Walker_View>() == null)
            return;
        Assert.NotNull(root.GetComponentInChildren<Walker_View_Anim>(includeInactive: true));
        var marks = root.GetComponentsInChildren<Walker_View_Mark>(includeInactive: true);
        Assert.Equal(2, marks.Count);
        foreach (var mark in marks)
            Assert.Empty(AnimationKindsOf.Missing(mark.GameObject, AnimationKinds.Action_Show, AnimationKinds.Action_Hide));
    }

    [Fact]
    public void Each_component_view_template_shows_the_component_kind_it_is_taken_for()
    {
        var e = TestEngine.Make();
        e.MakeCurrent();
        foreach (var (comp, template) in Cell_View_Comps_Builder.Templates)
        {
            // The dictionary says which template to build for a component kind, and the built view
            // names its own kind. If they differed, a cell would show the wrong view for its
            // component.
            var view = (I_CellView_Comp)ViewTemplates.All.Single(t => t.Kind == template).Build(e);
            Assert.Equal(comp, view.cellComp_Kind);
        }
        // This kind has no view on purpose of the table: cells may carry it in the model, and
        // comparisons of model with view have to skip it.
        Assert.False(Cell_View_Comps_Builder.Templates.ContainsKey(CellComp_Kinds.ResourceGenerator));
    }

    [Fact]
    public void A_row_view_slides_and_its_building_restore_effect_outlasts_the_redraw()
    {
        var e = TestEngine.Make();
        e.MakeCurrent();
        // A row template brings its three cell views with it, as well as the slide that the scroll
        // plays on the row.
        var row = CellTemplates.Row(e, 0);
        Assert.Empty(AnimationKindsOf.Missing(row.GameObject, AnimationKinds.Move_GridRowToNextPos));
        Assert.Equal(3, row.cells.Count);

        var building = CellTemplates.Building(e);
        var boom = building.GameObject.GetComponentInChildren<AnimScr_Building_Boom>(includeInactive: true)!;
        // Strictly longer: a boom that ended at RefreshDelay or sooner would be over by the time
        // the building is redrawn.
        Assert.True(boom.GetAnimator()!.Duration > Animation_Building_OnRestore.RefreshDelay);
    }
}
