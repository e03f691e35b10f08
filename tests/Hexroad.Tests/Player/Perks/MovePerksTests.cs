/*
 * Checks the perks that move the hero, then the enemies' healing and stealing. Castling and Jump
 * run through rig.Use and the timeline in rig.log. In a rig made with views a walk stays pending
 * until the test completes it, which lets a test choose when and in which order walkers arrive;
 * without views the clock alone brings the use to its end. The healer and thief rules are called
 * directly, with no enemy turn around them.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.Player.Actions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Perks.PerksRig;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.AI;

namespace Hexroad.Tests.Player.Perks;

/// <summary>Castling and Jump, whose walks the use waits for, and the enemies' own perks.</summary>
public class MovePerksTests
{
    /// <summary>
    /// Only the current health varies, the maximum being 20 for all, so "strongest" in these tests
    /// means the most health left.
    /// </summary>
    static Walker Enemy(PerksRig rig, int row, int i, int health)
    {
        var w = rig.On(At(row, i), Walker_Kinds.Enemy_Goblin);
        Health(w, health, 20);
        return w;
    }

    [Fact]
    public void Castling_swaps_with_the_strongest_enemy_however_far_the_earlier_in_map_order_on_a_tie()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        // The two goblins with 9 tie and the one on row 2 wins over the one on row 5. The den with
        // 30 and the goblin with 20 on the leaving row have more health but are no targets, nor is
        // the character.
        Enemy(rig, 3, 1, 5);
        var first = Enemy(rig, 2, 0, 9);
        Enemy(rig, 5, 2, 9);
        rig.On(At(4, 2), Walker_Kinds.NPC_Baron);
        Den(At(2, 2), 30);
        Enemy(rig, 6, 0, 20);       // leaving the map

        rig.UseAndRun(Perks_Kinds.Player_Castling);

        // Each walker's own cell and each cell's walker are checked separately, because a swap has
        // to update both sides.
        Assert.Equal((At(2, 0), ActionsRig.Home), (hero.Cell.cell, first.Cell.cell));
        Assert.Same(hero, At(2, 0).comps.C_WalkPlace.Walker);
        Assert.Same(first, ActionsRig.Home.comps.C_WalkPlace.Walker);
        Assert.Equal(["0.0 close", "0.0 points", "0.0 rest", "0.0 cloud Castling 4,1", "0.0 cloud Castling 2,0", "1.0 close", "1.0 show Player_Action"], rig.log);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void Castling_onto_a_poisoned_cell_poisons_the_hero_and_cleans_the_cell_and_the_enemy_takes_nothing()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        var goblin = Enemy(rig, 3, 1, 5);
        // The poison lies on the goblin's cell, where the hero will arrive. He takes it up and the
        // cell loses it, while the goblin lands on the hero's clean cell.
        PollutionCommands.SetupPollution(At(3, 1), PollutionKinds.Poison);

        rig.UseAndRun(Perks_Kinds.Player_Castling);

        Assert.True(hero.Pollutions.Contains(PollutionKinds.Poison));
        Assert.Null(At(3, 1).comps.C_Pollution);
        Assert.False(goblin.Pollutions.HasPollutions());
        Assert.Same(goblin, ActionsRig.Home.comps.C_WalkPlace.Walker);
    }

    /// <summary>
    /// The use ends once both walkers stand on their new cells and a second has passed, whichever is
    /// later; until then the turn stays the action's and no icon shows.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.3f, true)]
    [InlineData(1.5f, false)]
    [InlineData(1.5f, true)]
    public void Castling_ends_when_both_walkers_are_placed_and_its_second_has_passed(float walkTime, bool enemyFirst)
    {
        var rig = new PerksRig(views: true);
        var hero = rig.Hero();
        var goblin = Enemy(rig, 2, 1, 9);
        var views = rig.Actions.Battle.Views;

        rig.Use(Perks_Kinds.Player_Castling);
        // The hero's walk is queued before the enemy's, so completing them in turn places the hero
        // first unless the list is reversed.
        Assert.Equal([$"move {At(2, 1).coord}", $"move {ActionsRig.Home.coord}"], views.pending.Select(p => p.what));
        rig.Run(walkTime);
        if (enemyFirst)
            views.pending.Reverse();
        views.CompleteNext();
        // One walker in place is not enough, even when the second has already passed.
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);
        views.CompleteNext();
        Assert.Equal((At(2, 1), ActionsRig.Home), (hero.Cell.cell, goblin.Cell.cell));

        if (walkTime < 1f)
        {
            Assert.DoesNotContain(rig.log, e => e.Contains("show"));
            // With walks of 0.3 both walkers stand early and the use still waits for its second:
            // 0.3 + 0.75 passes 1.0, and the icons show there.
            rig.Run(0.75f);
            Assert.EndsWith("show Player_Action", rig.log[^1]);
            Assert.StartsWith("1.0", rig.log[^1]);
        }
        else
            Assert.Matches(@"^1\.[5-6] show Player_Action$", rig.log[^1]);
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Single(rig.log, e => e.Contains("show"));
        // The icons are those of the new place.
        Assert.Contains(Actions_Show_Processor.I!.curActions, a => a.cell == At(2, 2) && a.kind == WalkerAction_Kinds.Go);
        // One more second shows that the end does not run again, whichever of the two conditions
        // came last.
        rig.Run(1f);
        Assert.Single(rig.log, e => e.Contains("show"));
    }

    [Fact]
    public void Castling_with_no_target_ends_at_once_and_keeps_its_rest_and_point_spent()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        Den(At(3, 1));
        int energy = hero.Pars.Par_Energy.value;
        var proc = Proc(Perks_Kinds.Player_Castling);
        Assert.False(proc.IsConditions());

        // rig.Use refuses a perk without a target, so the test opens the action and calls Do
        // itself. No clock runs afterwards: the turn must be back with the player when Do returns,
        // while the rest of 5 and the point stay spent.
        ActionCommands.OnStartPlayerAction();
        proc.Do();

        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Equal((5, energy - 1), (proc.cooldown, hero.Pars.Par_Energy.value));
        Assert.Same(hero, ActionsRig.Home.comps.C_WalkPlace.Walker);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Jump_lands_only_on_a_free_known_cell_above_the_hero_and_ends_with_its_walk(bool climber)
    {
        var rig = new PerksRig(views: true);
        var hero = rig.Hero(At(4, 1));
        if (climber)
            hero.State.Add(Walker_State_Kinds.MountainsMove);
        var c = ActionsRig.Constructor;
        // Every cell of rows 2 and 3 is taken but 3,2 (a field) and 2,2 (a mountain).
        c.Setup_CellComp_Item(At(2, 0), ItemKinds.Woods);
        Chest_Commands.AddChest(At(2, 1), Chest_Kinds.Item, ItemKinds.Gold_Coin, 1);
        Den(At(3, 0));
        rig.On(At(3, 1), Walker_Kinds.Enemy_Goblin);
        SurfaceCommands.Setup(At(2, 2), SurfaceKinds.Mountain);
        var free = new HashSet<string>();

        for (int seed = 1; seed <= 12; seed++)
        {
            // Results from 12 seeds are united, so a cell that only some draws offer would show up
            // too. An item, a chest, a den and a walker each block their cell, and the mountain is
            // open to the climber alone.
            rig.Engine.Random.Reseed(seed);
            free.UnionWith(PerkCheckProc_Jump.GetAvCells().Select(Name));
        }
        Assert.Equal(climber ? ["2,2", "3,2"] : ["3,2"], free.Order());

        rig.Use(Perks_Kinds.Player_Jump);
        // The climber has two cells to land on, so the target is read from the processor rather
        // than assumed.
        var target = Proc<PerkCheckProc_Jump>(Perks_Kinds.Player_Jump).newCell!;
        // Two seconds end nothing here: unlike Castling's early walks, the hero is still on 4,1
        // and only the completed walk closes the action.
        rig.Run(2f);
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);
        Assert.Same(hero, At(4, 1).comps.C_WalkPlace.Walker);
        rig.Actions.Complete();
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Same(hero, target.comps.C_WalkPlace.Walker);
        Assert.Null(At(4, 1).comps.C_WalkPlace.Walker);
        Assert.Equal(["0.0 close", "0.0 points", "0.0 rest", $"0.0 cloud Jump {Name(target)}"], rig.log[..4]);
    }

    [Fact]
    public void Jump_from_the_top_playable_row_has_nowhere_to_go()
    {
        var rig = new PerksRig();
        // Row 2 is the first playable row; the rows above it are fogged, so no known cell is left
        // to jump to.
        rig.Hero(At(2, 1));
        Assert.False(Proc(Perks_Kinds.Player_Jump).IsConditions());
    }

    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(19, 20, true)]
    [InlineData(10, 13, true)]
    public void A_wounded_enemy_healer_heals_3_at_the_start_of_the_enemy_turn_never_above_its_maximum(int health, int after, bool healed)
    {
        var rig = new PerksRig();
        rig.Hero();
        var paladin = rig.On(At(2, 1), Walker_Kinds.Enemy_Paladin);
        Health(paladin, health, 20);

        var auto = Perks_Commands.GetAutoPerksForCheck(paladin);
        Assert.Equal(healed ? [Proc(Perks_Kinds.Enemy_Healer)] : [], auto);
        // An unhurt paladin offers no perk and stays at 20. From 19 the heal of 3 stops at the
        // maximum of 20, and from 10 it gives 13.
        AI_Commands.CheckAutoPerks([paladin]);

        Assert.Equal(after, paladin.Pars.Par_Health.value);
        // Clouds reach the log without rig.Use. Nothing has set the start time or moved the clock,
        // so the stamp is 0.0.
        Assert.Equal(healed ? ["0.0 cloud Heal 2,1"] : [], rig.log);
        Assert.Empty(Perks_Commands.GetAutoPerksForCheck(rig.On(At(2, 2), Walker_Kinds.Enemy_Goblin)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_last_piece_of_a_worn_item_is_never_stolen(int swords, bool stealable)
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        // The worn sword still counts in the warehouse. With 1 there is nothing to spare and the
        // answer is None with a count of 0; with 2 one is stolen, 1 is left and the weapon cell
        // keeps its sword.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Sword, swords);
        Hexroad.Tests.World.Battle.BattleRig.Equip(hero, ItemKinds.Sword);

        Assert.Equal(stealable, PerkCheckProc_Enemy_Thief.IsAvForSteal(ItemKinds.Sword));
        var steal = PerkCheckProc_Enemy_Thief.GetItemsForSteal();
        Assert.Equal(stealable ? new ItemCount(ItemKinds.Sword, 1) : new ItemCount(ItemKinds.None, 0), steal);
        if (stealable)
        {
            var thief = rig.On(At(3, 1), Walker_Kinds.Enemy_Thief);
            PerkCheckProc_Enemy_Thief.ProcessSteal(thief, steal);
            Assert.Equal(1, Player_Warehouse_Commands.GetCount(ItemKinds.Sword));
            Assert.Equal(ItemKinds.Sword, hero.Inventory.cell_Weapon.item);
        }
    }
}
