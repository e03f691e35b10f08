/*
 * Tests the life of a walker from creation through placing, freeing and death to reset, and its
 * link with a view. Every test first constructs WalkersRig, often dropping the instance, because
 * the calls that follow read shared state such as Walkers_Manager.I. A walker and a cell point at
 * each other through w.Cell.cell and the cell's C_WalkPlace.Walker, and much of the code checks
 * when these two links agree and when they may differ. The view tests install a FakeViewBuilder
 * before creating a walker, then read what its views recorded.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.World;

public class WalkerLifecycleTests
{
    /// <summary>
    /// The list is taken from the enum, so a newly added kind is tested without a change here. None
    /// is filtered out because it is not a kind that can be created.
    /// </summary>
    public static TheoryData<Walker_Kinds> Kinds => new(Enum.GetValues<Walker_Kinds>().Where(k => k != Walker_Kinds.None));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_new_walker_is_whole_full_and_at_level_0(Walker_Kinds kind)
    {
        new WalkersRig();
        var w = Walker_Commands.CreateWalker(kind);
        Assert.Equal(11, w.comps.Count);
        Assert.Equal(kind, w.Descr!.walkerKind);
        var type = w.Descr.S.walkerType;
        // Comparing two booleans checks both directions: the part that matches the walker's type
        // must exist, and the parts for the other types must be null.
        Assert.Equal(type == Walker_Types.Enemy, w.Core!.Enemy != null);
        Assert.Equal(type == Walker_Types.NPC, w.Core.NPC != null);
        Assert.Equal(type == Walker_Types.Player, w.Core.Player != null);
        Assert.All(w.Pars.values.Values, p => Assert.Equal(p.maxValue, p.value));
        Assert.All(new[] { Walker_Pars_Kinds.Health, Walker_Pars_Kinds.Energy, Walker_Pars_Kinds.Attack }, k => Assert.True(w.Pars.GetPar(k)!.maxValue >= 1));
        Assert.Equal((0, 0), (w.Exp.level, w.Exp.exp));
        // The base grade is the first one offered at level 0. Both perk lists are sorted before
        // comparing because a walker's list is ordered by perk type, which need not be the order
        // of the table.
        var baseGrade = Walkers_Manager.I.grades_Dict.Get_S(Walker_Commands_Grade.GetAvGrades(w, 0)[0]);
        Assert.Equal(baseGrade.perks.Order(), w.Perks.list.Order());
        Assert.Null(w.Cell.cell);
        Assert.Null(w.View);
        // A parameter the walker does not have is reported as null, not as a parameter with value
        // 0.
        Assert.Null(w.Pars.GetPar(Walker_Pars_Kinds.Duration));
    }

    [Fact]
    public void Placing_moves_the_walk_place_and_freeing_keeps_the_cell_link()
    {
        new WalkersRig();
        var a = WalkersRig.MakeCell(0, 2);
        var b = WalkersRig.MakeCell(1, 2);
        var w = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, a);
        Assert.Same(w, a.comps.C_WalkPlace.Walker);
        Walker_Commands.PlaceWalker(w, b);
        Assert.Null(a.comps.C_WalkPlace.Walker);
        Assert.Same(w, b.comps.C_WalkPlace.Walker);
        // Freeing is one-sided: the cell forgets the walker, but the walker still points at b. A
        // non-null Cell.cell therefore does not prove that the walker stands there.
        Walker_Commands.FreeWalker(b);
        Assert.Null(b.comps.C_WalkPlace.Walker);
        Assert.Same(b, w.Cell.cell);
        // Freeing a cell that is already empty must do nothing; the test passes if this call does
        // not throw.
        Walker_Commands.FreeWalker(b);
    }

    [Fact]
    public void A_freed_walker_no_longer_clears_a_cell_another_walker_has_taken()
    {
        new WalkersRig();
        var cell = WalkersRig.MakeCell();
        var elsewhere = WalkersRig.MakeCell(2, 3);
        var hero = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Player_Male_1, cell);
        // From here the hero holds a stale link to this cell. Once the ogre moves in, a later
        // placement or reset of the hero may clear the cell only if the hero is still its
        // occupant.
        Walker_Commands.FreeWalker(cell);
        var enemy = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Ogre, cell);
        // The hero comes back elsewhere: its old cell keeps the enemy.
        Walker_Commands.PlaceWalker(hero, elsewhere);
        Assert.Same(enemy, cell.comps.C_WalkPlace.Walker);
        // Reset empties the place the hero really holds, elsewhere, and leaves its earlier cell
        // alone.
        hero.Reset();
        Assert.Same(enemy, cell.comps.C_WalkPlace.Walker);
        Assert.Null(elsewhere.comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void Placing_without_clearing_swaps_two_walkers_cleanly()
    {
        new WalkersRig();
        var a = WalkersRig.MakeCell(0, 2);
        var b = WalkersRig.MakeCell(1, 2);
        var x = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Player_Male_1, a);
        var y = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Knight, b);
        // Passing false leaves the old cell uncleared, so x is briefly registered in both a and b,
        // and y has lost its place in b. The second call overwrites a with y, which completes the
        // swap.
        Walker_Commands_Place.PlaceWalker(x, b, false);
        Assert.Same(x, a.comps.C_WalkPlace.Walker);
        Walker_Commands_Place.PlaceWalker(y, a, false);
        Assert.Same(y, a.comps.C_WalkPlace.Walker);
        Assert.Same(x, b.comps.C_WalkPlace.Walker);
        Assert.Same(b, x.Cell.cell);
        Assert.Same(a, y.Cell.cell);
    }

    [Fact]
    public void Death_empties_food_pollutions_and_states_and_keeps_what_a_revival_needs()
    {
        var rig = new WalkersRig();
        var w = rig.Hero();
        w.Exp.level = 3;
        w.Exp.exp = 4;
        // Level and experience were set by hand above, so the grade count of 2 expected later is
        // the base grade plus this one and has nothing to do with level 3.
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(w, new(Walker_Grade_Kinds.None, [Hexroad.Player.Perks.Perks_Kinds.Player_Jump], [new(Walker_Pars_Kinds.Attack, 1)]));
        Hexroad.Player.Items.Player_Warehouse_Commands.AddToCell(Hexroad.Player.Items.ItemKinds.Gloves, 1);
        Walker_Commands_Inventory.AddToInv(Hexroad.Player.Items.ItemsCommands.S(Hexroad.Player.Items.ItemKinds.Gloves), w);
        Walker_Commands_FoodEffects.AddEffects_Bonus(w, new(FoodEffectKind.Bonus, Walker_Pars_Kinds.Energy, 1, 3));
        w.Pollutions.Add(PollutionKinds.Poison, 2);
        w.ProcessDeath();
        Assert.False(w.FoodEffects.HasEffects());
        Assert.False(w.Pollutions.HasPollutions());
        Assert.False(w.State.HasStates());
        Assert.Equal((3, 4, 2), (w.Exp.level, w.Exp.exp, w.Grades.grades.Count));
        Assert.Contains(Hexroad.Player.Perks.Perks_Kinds.Player_Jump, w.Perks.list);
        Assert.Equal(Hexroad.Player.Items.ItemKinds.Gloves, w.Inventory.cell_Artifact.item);
        // Death removed the state although the gloves stayed equipped. CalcPars derives states
        // from the artifact again, so a revival gets the poison protection back without equipping
        // anything.
        Walker_Commands.CalcPars(w);
        Assert.True(w.State.Contains(Walker_State_Kinds.ProtectionFromPoison));
    }

    [Fact]
    public void A_collection_lists_each_walker_once_and_finds_the_first_of_a_kind()
    {
        new WalkersRig();
        var c = new Walkers_Collection();
        var a = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Thief);
        var b = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Thief);
        c.Add(a);
        c.Add(b);
        // Adding a again is ignored and does not move it: the list stays a, b.
        c.Add(a);
        Assert.Equal([a, b], c.list);
        Assert.Same(a, c.GetWalker(Walker_Kinds.Enemy_Thief));
        Assert.Null(c.GetWalker(Walker_Kinds.Enemy_Ogre));
        Assert.False(c.Contains(Walker_Kinds.NPC_Baron));
        c.Remove(a);
        // Both thieves were kept, so when the first leaves, the lookup by kind falls through to
        // the second.
        Assert.Same(b, c.GetWalker(Walker_Kinds.Enemy_Thief));
    }
}

/// <summary>
/// The fake views count updates and looks and remember the last cell they were given, which lets
/// these tests see what the walker commands asked of a view without drawing one.
/// </summary>
public class WalkerViewTests
{
    [Fact]
    public void A_view_is_linked_both_ways_follows_placements_and_goes_back_to_the_pool_when_its_walker_leaves()
    {
        new WalkersRig();
        var builder = new FakeViewBuilder();
        // The builder must be replaced before CreateWalkerWithView runs, as that call is what
        // takes a view from it.
        Walkers_Manager.I.walker_Constructor_View = builder;
        var a = WalkersRig.MakeCell(0, 2);
        var b = WalkersRig.MakeCell(1, 2);
        var goblin = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, a);
        var view = Assert.IsType<FakeWalkerView>(goblin.View);
        Assert.Same(goblin, view.walker);
        Assert.Equal((1, a), (view.updates, view.placedOn));
        Walker_Commands.PlaceWalker(goblin, b);
        Assert.Same(b, view.placedOn);

        Walker_Commands.FreeWalker(b);
        Assert.Null(view.walker);
        // The view drops its walker when it is pooled, but the goblin keeps its reference, so the
        // two links disagree until the goblin is reset.
        Assert.Same(view, goblin.View);
        Assert.Same(view, Assert.Single(builder.pool));

        // The pooled view now shows another walker; resetting the first one leaves it alone.
        var ogre = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Ogre, a);
        Assert.Same(view, ogre.View);
        goblin.Reset();
        Assert.Null(goblin.View);
        Assert.Same(ogre, view.walker);
        // An entry here would mean that the goblin's reset had returned a view still in use by the
        // ogre, and the next walker created would share it.
        Assert.Empty(builder.pool);
    }

    [Fact]
    public void A_hero_looks_to_the_upper_left_when_it_appears_and_an_enemy_does_not()
    {
        new WalkersRig();
        Walkers_Manager.I.walker_Constructor_View = new FakeViewBuilder();
        Cell[] cells = [WalkersRig.MakeCell(1, 3)];
        var hero = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Player_Male_1, cells[0]);
        Walker_Commands.SetupStartLookDirUnit(hero);
        var view = (FakeWalkerView)hero.View!;
        // The hero turns once, towards the neighbour in direction 5, which is the upper left one
        // of the test's name.
        Assert.Equal((1, GridGeometry.GetNeighbour(cells[0], 5)), (view.looks, view.lookedAt));
        var enemy = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Ogre, WalkersRig.MakeCell(0, 3));
        Walker_Commands.SetupStartLookDirUnit(enemy);
        Assert.Equal(0, ((FakeWalkerView)enemy.View!).looks);
    }
}
