/*
 * Checks what one tap on an offered action does to the hero, the tapped cell, the broadcast log
 * and the turn state. A nested Scene builds the rig, the hero and the fixture, shows the menu and
 * then starts recording, so the log holds what the tap causes and nothing of the setup. Walks stay
 * pending until completed, which lets Tap look at the game in mid-action before it drains them.
 * Tests that expect no waiting walk, or need to stop between two completions, click directly
 * instead. The last theory drops the views and expects the actions to finish inside the click.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Actions.ActionsRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Player.Actions;

/// <summary>One tap of each offered kind on a small fixture, with walks that wait until completed.</summary>
public class ActionKindsTests
{
    /// <summary>
    /// What a tap costing one energy logs first: the menu closes, the action points change, then
    /// the action is announced with its price. The log ends here when the turn stays in
    /// Player_Action.
    /// </summary>
    static readonly string[] Spent = ["close", "points", "action 1"];
    /// <summary>
    /// What rebuilding the menu broadcasts: it closes first, even when the icons are already gone,
    /// then shows again.
    /// </summary>
    static readonly string[] Menu = ["close", "show"];

    sealed class Scene
    {
        /// <summary>
        /// With views on, a walk or fight animation waits to be completed; without them Tap's
        /// mid-action checks would find the action already over.
        /// </summary>
        public readonly ActionsRig rig = new(views: true);
        public readonly Walker hero;
        public readonly int energy;

        public Scene(Action<ActionsRig>? fixture = null, ItemKinds weapon = ItemKinds.None)
        {
            // The hero has to be on the map before the menu is asked for, as nothing is shown
            // without a current walker.
            hero = rig.Hero();
            // The weapon decides whether attacks are offered as melee or ranged, so it must be in
            // hand before the menu is built.
            if (weapon != ItemKinds.None)
                BattleRig.Equip(hero, weapon);
            // Runs before the menu is shown, because the icons are worked out from what the cells
            // hold at that moment.
            fixture?.Invoke(rig);
            energy = Energy(hero);
            ActionCommands.ShowActionsForCur();
            // Recording starts last, or the broadcasts of this first menu would stand at the head
            // of the log and shift every expected sequence.
            rig.Record();
        }

        /// <summary>Taps the cell's icon; until the walk is completed the turn is the action's and no icon shows.</summary>
        public void Tap(Cell cell)
        {
            // Clicking a cell without an icon ends the player's turn instead of acting, so a
            // fixture that offers nothing has to fail here.
            Assert.NotNull(cell.comps.C_Action);
            ActionCommands.OnClickAction(cell);
            Assert.Equal(TurnStates.Player_Action, rig.TurnState);
            Assert.Empty(IconsOnCells());
            rig.Complete();
        }

        public void AssertSpentOne() => Assert.Equal(energy - 1, Energy(hero));
    }

    [Fact]
    public void Go_walks_onto_the_cell_takes_its_pollution_and_hands_the_turn_back()
    {
        // Pollution does not stop the empty cell from being offered as Go; it passes to the hero
        // when he arrives.
        var s = new Scene(r => PollutionCommands.SetupPollution(At(4, 2), PollutionKinds.Poison));

        s.Tap(At(4, 2));

        s.AssertSpentOne();
        Assert.Same(s.hero, At(4, 2).comps.C_WalkPlace.Walker);
        Assert.Null(Home.comps.C_WalkPlace.Walker);
        Assert.True(s.hero.Pollutions.Contains(PollutionKinds.Poison));
        Assert.Null(At(4, 2).comps.C_Pollution);
        Assert.Equal([.. Spent, .. Menu], s.rig.log);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
        // The menu was rebuilt around the hero's new place: Home, at row 4 cell 1, is now an empty
        // neighbour to walk to.
        Assert.Contains("4,1:Go:IsActive", IconsOnCells());
    }

    [Fact]
    public void A_melee_attack_hurts_the_enemy_takes_the_counter_attack_and_the_hero_stays_home()
    {
        Walker goblin = null!;
        var s = new Scene(r => goblin = r.On(At(3, 2), Walker_Kinds.Enemy_Troll));
        // Expected damage is attack less defence, read before the tap. An attack of 5 against a
        // defence of 2, say, would take 3 health.
        int blow = s.hero.Pars.Par_Attack.value - goblin.Pars.Par_Defence.value;
        int health = goblin.Pars.Par_Health.value;

        s.Tap(At(3, 2));

        s.AssertSpentOne();
        Assert.Equal(health - blow, goblin.Pars.Par_Health.value);
        Assert.Same(s.hero, Home.comps.C_WalkPlace.Walker);
        // The hero's blow is logged before the reply, which costs him 1 health, and the menu comes
        // back after both.
        Assert.Equal([.. Spent, $"hurt Enemy_Troll {blow}", "hurt Player_Male_1 1", .. Menu], s.rig.log);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
    }

    [Fact]
    public void A_kill_that_gives_a_level_opens_the_panel_only_once_the_fight_is_over_and_the_turn_is_back()
    {
        Walker goblin = null!;
        var s = new Scene(r => goblin = r.On(At(3, 2), Walker_Kinds.Enemy_Goblin));
        // Set by hand once the menu is up: with 4 experience a single kill is enough for the
        // level, and with 1 health left the first blow is that kill.
        s.hero.Exp.exp = 4;
        goblin.Pars.Par_Health.value = 1;
        var panel = s.rig.Battle.Panel;

        // Clicks without Tap, which would complete the whole fight and hide the moment between the
        // kill and its end.
        ActionCommands.OnClickAction(At(3, 2));
        // One completion lands the blow: the enemy is dead and the level is given, yet the panel
        // must still wait.
        s.rig.Battle.Views.CompleteNext();
        Assert.False(Walker_Commands_Battle.IsAlive(goblin));
        Assert.Equal(1, s.hero.Exp.level);
        Assert.Empty(panel.shown);

        s.rig.Complete();
        Assert.Single(panel.shown);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void A_ranged_attack_two_cells_away_draws_no_counter_attack()
    {
        Walker goblin = null!;
        // Row 2 is two rows from the hero's row 4, beyond a melee attack; the bow brings the enemy
        // into the menu.
        var s = new Scene(r => goblin = r.On(At(2, 1), Walker_Kinds.Enemy_Troll), ItemKinds.Bow);
        int health = goblin.Pars.Par_Health.value;

        s.Tap(At(2, 1));

        s.AssertSpentOne();
        Assert.True(goblin.Pars.Par_Health.value < health);
        // Hurt entries name the walker's kind and the hero's kind begins with Player, so this
        // prefix would find any damage done to him.
        Assert.DoesNotContain(s.rig.log, e => e.StartsWith("hurt Player"));
        Assert.Equal(Menu, s.rig.log[^2..]);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void A_den_next_to_the_hero_is_struck_as_a_den()
    {
        var s = new Scene(r =>
        {
            Constructor.Setup_CellComp_Den(At(3, 1), Den_Kinds.Cave1, []);
            // A health of 50 keeps the den standing after one blow, so its component can still be
            // read below.
            At(3, 1).comps.C_Den!.health = 50;
        });

        s.Tap(At(3, 1));

        s.AssertSpentOne();
        // Nothing is taken off for defence, unlike a blow at a walker: an attack of 5, say, would
        // leave 45.
        Assert.Equal(50 - s.hero.Pars.Par_Attack.value, At(3, 1).comps.C_Den!.health);
        Assert.Same(s.hero, Home.comps.C_WalkPlace.Walker);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void Opening_a_chest_walks_onto_it_gives_its_reward_removes_it_and_hands_the_turn_back()
    {
        // The rig clears the trap pollutions, so opening the chest yields its 3 coins and no trap
        // entry in the log.
        var s = new Scene(r => Constructor.Setup_CellComp_Chest(At(5, 0), Chest_Kinds.Item, ItemKinds.Gold_Coin, 3));

        s.Tap(At(5, 0));

        s.AssertSpentOne();
        Assert.Same(s.hero, At(5, 0).comps.C_WalkPlace.Walker);
        Assert.Null(At(5, 0).comps.C_Chest);
        Assert.Equal(3, Player_Warehouse_Commands.GetCount(ItemKinds.Gold_Coin));
        // Three coins make one entry, since the message is sent once for the stack and carries the
        // kind, not the count.
        Assert.Equal([.. Spent, "added Gold_Coin", .. Menu], s.rig.log);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void Opening_a_dungeon_draws_its_cards_walks_onto_it_and_hands_the_turn_back()
    {
        var s = new Scene(r => Constructor.Setup_CellComp_Dungeon(At(5, 0), Dungeon_Kinds.Cave));

        s.Tap(At(5, 0));

        s.AssertSpentOne();
        Assert.Same(s.hero, At(5, 0).comps.C_WalkPlace.Walker);
        // Opening fills the cards and leaves the dungeon on its cell, whereas an opened chest is
        // removed.
        Assert.NotEmpty(At(5, 0).comps.C_Dungeon!.cards);
        Assert.Equal([.. Spent, .. Menu], s.rig.log);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void Entering_a_building_shows_the_menu_at_once_before_the_cost_and_the_hero_stays_home()
    {
        var s = new Scene(r => Constructor.Setup_CellComp_Building(At(5, 1), BuildingKinds.Market, BuildingStates.Working));

        // Not through Tap: entering starts no walk, so the turn is already back when the click
        // returns and Tap's check for Player_Action would fail.
        ActionCommands.OnClickAction(At(5, 1));

        s.AssertSpentOne();
        Assert.Same(s.hero, Home.comps.C_WalkPlace.Walker);
        // The first close is the tap's own, the next close and show rebuild the menu, and the cost
        // comes last. The new icons are therefore worked out from the energy the hero had before
        // paying.
        Assert.Equal(new[] { "close", "close", "show", "points", "action 1" }, s.rig.log);
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void Opening_a_quest_places_the_hero_on_it_and_leaves_the_menu_to_the_quest_view()
    {
        var s = new Scene(r => Constructor.Setup_CellComp_Quest(At(3, 1), Quest_Kinds.M_1_1_Q1_Goose));

        s.Tap(At(3, 1));

        s.AssertSpentOne();
        Assert.Same(s.hero, At(3, 1).comps.C_WalkPlace.Walker);
        // No close and show follow: the end of the walk does not hand the turn back, so it stays
        // in Player_Action.
        Assert.Equal(Spent, s.rig.log);
        Assert.Equal(TurnStates.Player_Action, s.rig.TurnState);
    }

    [Fact]
    public void Talking_sends_the_character_off_the_map_and_leaves_the_menu_to_its_scene()
    {
        Walker npc = null!;
        var s = new Scene(r => npc = r.On(At(3, 2), Walker_Kinds.NPC_Princess));

        s.Tap(At(3, 2));

        s.AssertSpentOne();
        // Once the walks are done the character has left the cell, and the hero has not stepped
        // into its place.
        Assert.Null(At(3, 2).comps.C_WalkPlace.Walker);
        Assert.Same(s.hero, Home.comps.C_WalkPlace.Walker);
        Assert.Equal(Spent, s.rig.log);
        Assert.Equal(TurnStates.Player_Action, s.rig.TurnState);
    }

    [Fact]
    public void Taking_loot_takes_the_award_and_the_item_under_it_whose_message_comes_half_a_second_later()
    {
        var s = new Scene(r =>
        {
            // Both go on one cell, where loot comes before the item in the menu, so a single tap
            // and one energy take the two together.
            ItemsCommands.CreateAtCell(At(4, 0), ItemKinds.Woods);
            Constructor.Setup_CellComp_EnemyAward(At(4, 0), EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 2));
        });
        var effects = s.rig.Battle.Effects.log;
        var where = At(4, 0).coord;

        s.Tap(At(4, 0));

        s.AssertSpentOne();
        Assert.Same(s.hero, At(4, 0).comps.C_WalkPlace.Walker);
        Assert.Null(At(4, 0).comps.C_EnemyAward);
        Assert.Null(At(4, 0).comps.C_Item);
        Assert.Equal((2, 1), (Player_Warehouse_Commands.GetCount(ItemKinds.Gold_Coin), Player_Warehouse_Commands.GetCount(ItemKinds.Woods)));
        // Both kinds are stored and announced during the tap; the floating message for the woods
        // is the part that comes late.
        Assert.Equal([.. Spent, "added Gold_Coin", "added Woods", .. Menu], s.rig.log);
        Assert.Equal(new[] { $"collect Gold_Coin 2@{where}" }, effects.Where(e => e.StartsWith("collect")));
        // Moves the engine past the half-second delay, after which the second message has joined
        // the first.
        s.rig.Engine.Step(31);
        Assert.Equal(new[] { $"collect Gold_Coin 2@{where}", $"collect Woods 1@{where}" }, effects.Where(e => e.StartsWith("collect")));
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Fact]
    public void Collecting_an_item_walks_onto_it_and_puts_it_in_the_warehouse()
    {
        var s = new Scene(r => ItemsCommands.CreateAtCell(At(4, 2), ItemKinds.Woods));

        s.Tap(At(4, 2));

        s.AssertSpentOne();
        Assert.Same(s.hero, At(4, 2).comps.C_WalkPlace.Walker);
        Assert.Null(At(4, 2).comps.C_Item);
        Assert.Equal(1, Player_Warehouse_Commands.GetCount(ItemKinds.Woods));
        Assert.Equal([.. Spent, "added Woods", .. Menu], s.rig.log);
        // With no loot on the cell the message needs no engine step; it is there as soon as the
        // walk is over.
        Assert.True(s.rig.Battle.Effects.Has($"collect Woods 1@{At(4, 2).coord}"));
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    [Theory]
    [InlineData(WalkerAction_Kinds.CollectItem)]
    [InlineData(WalkerAction_Kinds.TakeAward)]
    public void With_a_full_warehouse_the_item_and_the_loot_stay_on_the_cell_and_no_collect_message_floats(WalkerAction_Kinds kind)
    {
        var s = new Scene(r =>
        {
            ItemsCommands.CreateAtCell(At(4, 2), ItemKinds.Woods);
            if (kind == WalkerAction_Kinds.TakeAward)
                Constructor.Setup_CellComp_EnemyAward(At(4, 2), EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 2));
            // Every warehouse cell gets some other kind, so woods and coins find neither a free
            // cell nor a stack to join.
            FillWarehouse(ItemKinds.Woods, ItemKinds.Gold_Coin);
        });
        // A full warehouse does not withhold the icon, so the action still runs, moves the hero
        // and costs its energy.
        Assert.Contains($"4,2:{kind}:IsActive", IconsOnCells());

        s.Tap(At(4, 2));
        // Gives the delayed message time to appear, so that its absence below means it was not
        // sent at all.
        s.rig.Engine.Step(31);

        s.AssertSpentOne();
        Assert.Same(s.hero, At(4, 2).comps.C_WalkPlace.Walker);
        Assert.Equal(ItemKinds.Woods, At(4, 2).comps.C_Item!.itemKind);
        if (kind == WalkerAction_Kinds.TakeAward)
            Assert.NotNull(At(4, 2).comps.C_EnemyAward);
        Assert.Equal(0, Player_Warehouse_Commands.GetCount(ItemKinds.Woods) + Player_Warehouse_Commands.GetCount(ItemKinds.Gold_Coin));
        Assert.DoesNotContain(s.rig.Battle.Effects.log, e => e.StartsWith("collect"));
        Assert.Equal(TurnStates.Player, s.rig.TurnState);
    }

    /// <summary>Without walker views every walk is over at once, so no offered kind stalls headless.</summary>
    [Theory]
    [InlineData("go", TurnStates.Player)]
    [InlineData("melee", TurnStates.Player)]
    [InlineData("chest", TurnStates.Player)]
    [InlineData("loot", TurnStates.Player)]
    [InlineData("item", TurnStates.Player)]
    [InlineData("dungeon", TurnStates.Player)]
    [InlineData("building", TurnStates.Player)]
    [InlineData("quest", TurnStates.Player_Action)]
    [InlineData("talk", TurnStates.Player_Action)]
    public void Without_views_each_kind_completes_within_the_tap(string what, TurnStates after)
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        var cell = At(4, 2);
        // "go" has no case on purpose of the fixture: the cell stays an empty Field, which is
        // offered as Go.
        switch (what)
        {
            case "melee": rig.On(cell, Walker_Kinds.Enemy_Troll); break;
            case "chest": Constructor.Setup_CellComp_Chest(cell, Chest_Kinds.Item, ItemKinds.Gold_Coin, 1); break;
            case "loot": Constructor.Setup_CellComp_EnemyAward(cell, EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 1)); break;
            case "item": ItemsCommands.CreateAtCell(cell, ItemKinds.Woods); break;
            case "dungeon": Constructor.Setup_CellComp_Dungeon(cell, Dungeon_Kinds.Cave); break;
            case "building": Constructor.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working); break;
            case "quest": Constructor.Setup_CellComp_Quest(cell, Quest_Kinds.M_1_1_Q1_Goose); break;
            case "talk": rig.On(cell, Walker_Kinds.NPC_Baron); break;
        }
        int energy = Energy(hero);
        ActionCommands.ShowActionsForCur();

        ActionCommands.OnClickAction(cell);

        Assert.Equal(energy - 1, Energy(hero));
        // Quest and talk remain in Player_Action although their walks are over, as with views.
        Assert.Equal(after, rig.TurnState);
    }
}
