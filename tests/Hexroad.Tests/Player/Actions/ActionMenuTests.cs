/*
 * Checks which actions the menu offers around the hero, in which state, and how showing, hiding
 * and tapping move the turn. Most tests set up cells on a rig without views, call
 * ShowActionsForCur and compare the icons the cells then hold; the icons reflect the map, weapon
 * and energy at that call, so later changes need another call. Several tests share MeleeMap, and
 * some count its five icons, so a change to that map reaches them all. The last two look past the
 * menu at the table of action kinds and at the sprites chosen for them.
 */
using Hexroad.Core;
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

public class ActionMenuTests
{
    /// <summary>
    /// The component is built first and its health set afterwards, since the constructor call takes
    /// no health.
    /// </summary>
    static void Den(Cell cell, int health = 5)
    {
        Constructor.Setup_CellComp_Den(cell, Den_Kinds.Cave1, []);
        cell.comps.C_Den!.health = health;
    }

    static void Award(Cell cell, ItemKinds item = ItemKinds.Gold_Coin, int count = 2) =>
        Constructor.Setup_CellComp_EnemyAward(cell, EnemyAward_Kinds.Enemy, new Award(item, count));

    /// <summary>Everything around a melee hero: a character, an enemy, a chest, loot on an item, a market; beyond reach an enemy, a den, an item, a leaving row, fogged loot.</summary>
    static ActionsRig MeleeMap()
    {
        // Of the hero's six neighbours five yield an icon and the mountain at 5,1 yields none.
        // Other tests rely on that count of 5.
        var rig = new ActionsRig();
        rig.Hero();
        rig.On(At(3, 1), Walker_Kinds.NPC_Baron);
        rig.On(At(3, 2), Walker_Kinds.Enemy_Goblin);
        Constructor.Setup_CellComp_Chest(At(4, 0), Chest_Kinds.Item, ItemKinds.Gold_Coin, 3);
        ItemsCommands.CreateAtCell(At(4, 2), ItemKinds.Woods);
        // Shares the cell with the woods placed just before, so that the menu has to choose
        // between TakeAward and CollectItem.
        Award(At(4, 2));
        Constructor.Setup_CellComp_Building(At(5, 0), BuildingKinds.Market, BuildingStates.Working);
        SurfaceCommands.Setup(At(5, 1), SurfaceKinds.Mountain);
        // From here on the cells lie outside the hero's neighbours: 2,1 and 3,0 are two steps
        // away, where a bow reaches but a melee attack does not.
        rig.On(At(2, 1), Walker_Kinds.Enemy_Goblin);
        Den(At(3, 0));
        ItemsCommands.CreateAtCell(At(5, 2), ItemKinds.Woods);
        ItemsCommands.CreateAtCell(At(1, 1), ItemKinds.Woods);
        return rig;
    }

    [Fact]
    public void A_melee_hero_is_offered_one_icon_per_neighbour_by_priority_and_nothing_beyond_reach()
    {
        MeleeMap();

        ActionCommands.ShowActionsForCur();

        // IconsOnCells sorts its texts, so this list is in order of row and cell and says nothing
        // about the order of offering. Cell 4,2 shows the loot alone, although an item lies there
        // too.
        Assert.Equal(new[]
        {
            "3,1:TalkNPC:IsActive", "3,2:Attack_Melee:IsActive", "4,0:OpenChest:IsActive",
            "4,2:TakeAward:IsActive", "5,0:OpenBuildnig:IsActive",
        }, IconsOnCells());
    }

    [Fact]
    public void Walking_collecting_quests_dungeons_and_dens_are_offered_next_to_the_hero_and_a_destroyed_building_offers_nothing()
    {
        var rig = new ActionsRig();
        rig.Hero();
        Constructor.Setup_CellComp_Quest(At(3, 1), Quest_Kinds.M_1_1_Q1_Goose);
        Constructor.Setup_CellComp_Dungeon(At(3, 2), Dungeon_Kinds.Cave);
        ItemsCommands.CreateAtCell(At(4, 0), ItemKinds.Woods);
        Den(At(5, 0));
        // The sixth neighbour: a destroyed building can be neither entered nor walked onto, so 5,1
        // is missing below, while the untouched 4,2 gives Go.
        Constructor.Setup_CellComp_Building(At(5, 1), BuildingKinds.Market, BuildingStates.Destroyed);

        ActionCommands.ShowActionsForCur();

        Assert.Equal(new[]
        {
            "3,1:OpenQuest:IsActive", "3,2:OpenDungeon:IsActive", "4,0:CollectItem:IsActive",
            "4,2:Go:IsActive", "5,0:Attack_Melee:IsActive",
        }, IconsOnCells());
    }

    [Fact]
    public void A_ranged_hero_shoots_adjacent_and_two_away_opponents_and_still_talks_to_a_character()
    {
        var rig = MeleeMap();
        // Equipped after the map is built but before the menu is shown, which is when the weapon
        // is looked at.
        BattleRig.Equip(Player_Commands.GetCurWalker()!, ItemKinds.Bow);

        ActionCommands.ShowActionsForCur();

        var icons = IconsOnCells();
        Assert.Contains("3,1:TalkNPC:IsActive", icons);
        // The bow replaces the melee attack even against an adjacent enemy, and it also reaches
        // the den at 3,0.
        Assert.Contains("3,2:Attack_Range:IsActive", icons);
        Assert.Contains("2,1:Attack_Range:IsActive", icons);
        Assert.Contains("3,0:Attack_Range:IsActive", icons);
        Assert.DoesNotContain(icons, i => i.Contains("Attack_Melee"));
    }

    [Fact]
    public void A_mountain_is_walked_onto_only_with_mountain_moves_which_shows_the_boots()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        SurfaceCommands.Setup(At(4, 2), SurfaceKinds.Mountain);
        // First without the state, to show that the mountain itself is what keeps 4,2 out of the
        // menu.
        ActionCommands.ShowActionsForCur();
        Assert.DoesNotContain(IconsOnCells(), i => i.StartsWith("4,2"));

        hero.State.Add(Walker_State_Kinds.MountainsMove);
        // Adding the state changes no icon by itself; the menu has to be worked out again.
        ActionCommands.ShowActionsForCur();
        Assert.Contains("4,2:Go:IsActive", IconsOnCells());

        ActionCommands.OnClickAction(At(4, 2));
        Assert.True(rig.Battle.Effects.Has($"Boots@{At(4, 2).coord}"));
        Assert.Same(hero, At(4, 2).comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void With_no_energy_every_icon_shows_out_of_energy_and_a_tap_on_one_ends_the_turn()
    {
        var rig = MeleeMap();
        rig.Record();
        // Emptied before the menu is shown, because an icon keeps the state it was given when it
        // was built.
        Player_Commands.GetCurWalker()!.Pars.Par_Energy.value = 0;

        ActionCommands.ShowActionsForCur();
        Assert.All(IconsOnCells(), i => Assert.EndsWith(":IsNoEnergy", i));

        ActionCommands.OnClickAction(At(3, 2));
        // With nothing to animate the ended turn runs the whole loop: the icons close, the next turn shows them again.
        Assert.Equal(TurnStates.Player, rig.TurnState);
        // Starts from the end of the turn, as showing the menu above has already logged a close
        // and a show. Points, hurts and other entries of the turns in between are filtered out.
        var ended = rig.log.IndexOf("end turn");
        Assert.Equal(["end turn", "close", "show"], rig.log.Skip(ended).Where(e => e is "end turn" or "close" or "show").Take(3));
        Assert.NotNull(At(3, 2).comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void A_tap_on_a_cell_whose_icon_is_gone_ends_the_turn()
    {
        var rig = new ActionsRig();
        rig.Hero();
        ActionCommands.ShowActionsForCur();

        // Counts the endings, since the turn state alone proves nothing: the loop runs through and
        // is back at Player when the click returns.
        var endings = 0;
        Action onEnd = () => endings++;
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);

        ActionCommands.OnClickAction(At(2, 2));

        Assert.Equal((1, TurnStates.Player), (endings, rig.TurnState));
    }

    [Theory]
    [InlineData("dead")]
    [InlineData("webbed")]
    public void A_dead_or_webbed_hero_gets_an_empty_menu_and_the_turn_back(string why)
    {
        var rig = MeleeMap();
        var hero = Player_Commands.GetCurWalker()!;
        if (why == "dead")
            hero.Pars.Par_Health.value = 0;
        else
            hero.Pollutions.Add(PollutionKinds.Web);
        rig.Record();
        // Puts the turn in mid-action, so that finding Player below shows that the call handed it
        // back.
        rig.TurnState = TurnStates.Player_Action;

        ActionCommands.ShowActionsForCur();

        Assert.Empty(IconsOnCells());
        // An empty menu is still broadcast as closed and shown, unlike the case without a current
        // walker, which logs nothing.
        Assert.Equal(new[] { "close", "show" }, rig.log);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void Without_a_current_walker_nothing_is_shown_or_broadcast_but_the_turn_comes_back()
    {
        // No hero is placed, so there is no current walker to build a menu for.
        var rig = new ActionsRig();
        rig.Record();
        rig.TurnState = TurnStates.Player_Action;

        ActionCommands.ShowActionsForCur();

        Assert.Empty(rig.log);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void Closing_twice_broadcasts_twice_and_removes_nothing_more()
    {
        var rig = MeleeMap();
        ActionCommands.ShowActionsForCur();
        rig.Record();

        ActionCommands.HideActions();
        ActionCommands.HideActions();

        Assert.Empty(IconsOnCells());
        Assert.Equal(new[] { "close", "close" }, rig.log);
        // Hiding clears the icons from the cells but leaves the processor's list as it was last
        // offered, so curActions does not tell whether the menu is visible.
        Assert.Equal(5, Actions_Show_Processor.I!.curActions.Count);
    }

    [Fact]
    public void The_turn_start_shows_the_menu_for_a_live_hero_and_the_turn_end_takes_it_away()
    {
        var rig = MeleeMap();
        Events.Broadcast(MessageKinds.ON_PLAYER_START_TURN);
        Assert.Equal(5, IconsOnCells().Count);

        // Broadcasting the message alone does not bring on the next turn, so the icons stay away,
        // whereas a tap that ends the turn runs on until they show again.
        Events.Broadcast(MessageKinds.ON_PLAYER_END_TURN);
        Assert.Empty(IconsOnCells());

        // The start of a turn builds icons for a living hero; with health at 0 the same message
        // leaves the cells empty.
        Player_Commands.GetCurWalker()!.Pars.Par_Health.value = 0;
        Events.Broadcast(MessageKinds.ON_PLAYER_START_TURN);
        Assert.Empty(IconsOnCells());
    }

    [Fact]
    public void The_turn_state_moves_only_between_player_and_player_action()
    {
        var rig = new ActionsRig();
        // Starting and finishing an action must leave a foreign state alone, or a late call during
        // the enemy's turn would give control to the player.
        rig.TurnState = TurnStates.Enemy;
        ActionCommands.OnStartPlayerAction();
        Assert.Equal(TurnStates.Enemy, rig.TurnState);
        ActionCommands.OnFinishPlayerAction();
        Assert.Equal(TurnStates.Enemy, rig.TurnState);

        rig.TurnState = TurnStates.Player;
        ActionCommands.OnStartPlayerAction();
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);
        ActionCommands.OnFinishPlayerAction();
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void Entering_a_building_with_the_last_energy_leaves_active_icons_that_still_execute_at_no_cost()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Constructor.Setup_CellComp_Building(At(5, 0), BuildingKinds.Farm, BuildingStates.Working);
        // Just enough for one action. Entering the building rebuilds the menu while this 1 is
        // still there and takes it afterwards, which leaves active icons over an energy of 0.
        hero.Pars.Par_Energy.value = 1;
        ActionCommands.ShowActionsForCur();

        ActionCommands.OnClickAction(At(5, 0));
        Assert.Equal(0, Energy(hero));
        Assert.Contains("4,2:Go:IsActive", IconsOnCells());

        ActionCommands.OnClickAction(At(4, 2));
        Assert.Same(hero, At(4, 2).comps.C_WalkPlace.Walker);
        // The tap goes by the icon's stored state, so the walk happens, and the energy stays at 0
        // instead of falling to -1.
        Assert.Equal(0, Energy(hero));
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void The_table_holds_32_kinds_in_listed_order_and_each_processor_knows_its_kind()
    {
        // Built for its effect: the rig sets up the managers that are then reached through their
        // static instances.
        new ActionsRig();
        var dict = Actions_Manager.I.dict.dict;
        Assert.Equal(32, dict.Count);
        Assert.Equal(WalkerAction_Kinds.Go, dict.Keys.First());
        Assert.Equal(WalkerAction_Kinds.Hunter, dict.Keys.Last());
        // The key and the processor's own kind are set separately, so a processor entered under
        // the wrong key would show up here.
        Assert.All(dict, e => Assert.Equal(e.Key, e.Value.processor.actionKind));
        Assert.Equal(0, dict[WalkerAction_Kinds.RestoreBuilding].basePrice);
        // The enum has this kind but the table does not, so a lookup by kind cannot count on
        // finding every enum value.
        Assert.DoesNotContain(WalkerAction_Kinds.PlayerUnit, dict.Keys);
    }

    [Theory]
    [InlineData(WalkerAction_Kinds.Go, Action_Show_States.IsActive, "S_Go_Active")]
    [InlineData(WalkerAction_Kinds.TalkNPC, Action_Show_States.IsNoEnergy, "S_Go_NoEnergy")]
    [InlineData(WalkerAction_Kinds.OpenDungeon, Action_Show_States.IsActive, "S_RemoveFog_Active")]
    [InlineData(WalkerAction_Kinds.Heal, Action_Show_States.IsNotAv, "S_Healer_NotAv")]
    [InlineData(WalkerAction_Kinds.Attack_Range, Action_Show_States.None, null)]
    public void An_icon_draws_its_family_sprite_for_its_state(WalkerAction_Kinds kind, Action_Show_States state, string? sprite)
    {
        new ActionsRig();
        var assets = new Hexroad.Platform.GameObject("icons").AddComponent<WalkerActions_Assets>();
        // One tiny image serves all the sprites, since they are told apart by name.
        var image = new Hexroad.Platform.PixelImage(1, 1);
        assets.S_Go_Active = new("S_Go_Active", image);
        assets.S_Go_NoEnergy = new("S_Go_NoEnergy", image);
        assets.S_RemoveFog_Active = new("S_RemoveFog_Active", image);
        assets.S_Healer_NotAv = new("S_Healer_NotAv", image);
        // Set although no case expects it: Attack_Range with state None must give null because of
        // the state, not because its sprite is missing.
        assets.S_Attack_Range_Active = new("S_Attack_Range_Active", image);
        var manager = new Hexroad.Platform.GameObject("actions").AddComponent<Actions_Manager>();
        // The assets have to be in place before Initialize, after which the show processor draws
        // from this manager instead of the one the rig made.
        manager.assets = assets;
        manager.Initialize();

        Assert.Equal(sprite, Actions_Show_Processor.I!.GetImage(kind, state)?.Name);
    }
}
