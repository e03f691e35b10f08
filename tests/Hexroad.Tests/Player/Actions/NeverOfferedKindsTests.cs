/*
 * Exercises walker actions by fetching each processor from the dictionary of the shared
 * Actions_Manager, asking IsCond whether the action holds on a cell, and then passing a
 * constructed show to OnActionSelect. Each test first builds an ActionsRig, since the helpers
 * reach their managers through static instances, and then gives the hero the perk, items or
 * neighbours the action needs. Results are read from the cells, the warehouse, the effects log and
 * the turn state. Where an action takes time, the test steps the rig's engine by hand before it
 * checks.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Actions.ActionsRig;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.Player.Actions;

/// <summary>The kinds no priority list holds, run directly through their processors.</summary>
public class NeverOfferedKindsTests
{
    /// <summary>
    /// The lookup is repeated on each call, so it goes to the manager instance current at that
    /// moment; build the rig before using it.
    /// </summary>
    static I_Action_Processor Proc(WalkerAction_Kinds kind) => Actions_Manager.I.dict.S_Action(kind).processor;

    /// <summary>
    /// The perk is stored under the walker's kind, not the walker itself, so a second selection for
    /// the same kind replaces the first.
    /// </summary>
    static void Select(Walker walker, Perks_Kinds perk) => Player_Manager.I.walkersActivePerks.selectedPerks[walker.Descr!.walkerKind] = perk;

    /// <summary>Taps the kind on the cell as the icon would.</summary>
    static void Run(WalkerAction_Kinds kind, Cell cell, Walker walker)
    {
        // IsCond is not asked here, so a test that cares about the condition has to assert it
        // before calling Run.
        ActionCommands.OnStartPlayerAction();
        Actions_Show_Processor.I!.OnActionSelect(Proc(kind).Construct_S_Action_Show(cell, walker, kind));
    }

    /// <summary>
    /// Each row pairs a kind with the perk that unlocks it. The pairs cannot be read off the names:
    /// State_Stealth, for one, goes with Player_OpenMarket. None marks the kind that needs no perk,
    /// whose condition must hold at once.
    /// </summary>
    [Theory]
    [InlineData(WalkerAction_Kinds.State_KnifeFromTheDark, Perks_Kinds.Player_KnifeFromTheDark)]
    [InlineData(WalkerAction_Kinds.State_Stealth, Perks_Kinds.Player_OpenMarket)]
    [InlineData(WalkerAction_Kinds.State_Contrattack, Perks_Kinds.Player_Web)]
    [InlineData(WalkerAction_Kinds.State_BlindDefense, Perks_Kinds.Player_Poison)]
    [InlineData(WalkerAction_Kinds.ProtectionFromPoison, Perks_Kinds.Player_ProtectionFromPoison)]
    [InlineData(WalkerAction_Kinds.State_Zinger, Perks_Kinds.Player_Zinger)]
    [InlineData(WalkerAction_Kinds.ProtectionFromShackles, Perks_Kinds.None)]
    public void An_own_cell_kind_holds_on_the_own_cell_with_its_perk_and_only_brings_the_menu_back(WalkerAction_Kinds kind, Perks_Kinds perk)
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        var proc = Proc(kind);
        if (perk != Perks_Kinds.None)
        {
            // Asked before the perk is selected, so the true answer further down is shown to come
            // from the perk and not from the cell.
            Assert.False(proc.IsCond(Home, hero));
            Select(hero, perk);
        }
        Assert.True(proc.IsCond(Home, hero));
        Assert.False(proc.IsCond(At(4, 2), hero));

        Run(kind, Home, hero);

        // The state is back to Player without a single engine step, so these actions add no delay.
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Same(hero, Home.comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void No_never_offered_kind_reaches_the_menu_even_when_its_condition_holds()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Select(hero, Perks_Kinds.Player_Hunter);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Woods, 1);
        // The perk and one Woods make the condition hold; without that, the missing icon below
        // would prove nothing.
        Assert.True(Proc(WalkerAction_Kinds.Hunter).IsCond(Home, hero));

        ActionCommands.ShowActionsForCur();

        Assert.DoesNotContain(IconsOnCells(), i => i.StartsWith("4,1"));
        Assert.False(Proc(WalkerAction_Kinds.Pathfinder).IsCond(At(4, 2), hero));
        // Pins the length of the priority list, so a kind added to it or taken from it fails here.
        Assert.Equal(10, Actions_AvSelection_Processor.I!.actions_player_priority.Count);
    }

    [Fact]
    public void A_step_into_fog_walks_into_an_empty_cell_but_only_uncovers_one_with_contents()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero(At(2, 1));
        var empty = At(1, 1);
        var full = At(1, 2);
        ItemsCommands.CreateAtCell(full, ItemKinds.Woods);
        MissionsManager.I.curMission.zone = 10;
        Assert.True(Proc(WalkerAction_Kinds.GoToFog).IsCond(empty, hero));

        // The full cell goes first: its fog lifts but the hero stays on 2,1, which leaves the same
        // starting place for the step into the empty cell.
        Run(WalkerAction_Kinds.GoToFog, full, hero);
        Assert.False(Actions_Cell_Commands.IsFog(full));
        Assert.Same(hero, At(2, 1).comps.C_WalkPlace.Walker);

        Run(WalkerAction_Kinds.GoToFog, empty, hero);
        Assert.False(Actions_Cell_Commands.IsFog(empty));
        Assert.Same(hero, empty.comps.C_WalkPlace.Walker);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void The_collector_stores_two_and_shows_its_message_twice()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Select(hero, Perks_Kinds.Player_Collector);
        ItemsCommands.CreateAtCell(At(4, 2), ItemKinds.Woods);

        Run(WalkerAction_Kinds.Collector, At(4, 2), hero);
        rig.Engine.Step(31);

        Assert.Equal(2, Player_Warehouse_Commands.GetCount(ItemKinds.Woods));
        // Two entries of 1 are expected, not one entry of 2, although the warehouse ends with 2.
        Assert.Equal(2, rig.Battle.Effects.log.Count(e => e.StartsWith("collect Woods 1")));
        Assert.Same(hero, At(4, 2).comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void The_hunter_sets_a_trap_of_attack_1_from_its_woods_and_the_menu_comes_a_second_later()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Select(hero, Perks_Kinds.Player_Hunter);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Woods, 1);

        Run(WalkerAction_Kinds.Hunter, Home, hero);

        Assert.Equal(1, Home.comps.Trap!.attack);
        Assert.Equal(0, Player_Warehouse_Commands.GetCount(ItemKinds.Woods));
        // The trap stands and the Woods is spent while the turn is still held in Player_Action; 61
        // engine steps later the player has it back.
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);
        rig.Engine.Step(61);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void Artillery_shelling_also_hurts_the_opponents_next_to_its_target_by_1()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Hexroad.Tests.World.Battle.BattleRig.Equip(hero, ItemKinds.Bow);
        Select(hero, Perks_Kinds.Player_ArtShelling);
        var target = rig.On(At(2, 1), Walker_Kinds.Enemy_Troll);
        var beside = rig.On(At(2, 2), Walker_Kinds.Enemy_Troll);
        // Both trolls are of one kind, so this starting health also serves as the measure for the
        // target.
        int health = beside.Pars.Par_Health.value;
        Assert.True(Proc(WalkerAction_Kinds.Attack_Art_Shelling).IsCond(At(2, 1), hero));

        Run(WalkerAction_Kinds.Attack_Art_Shelling, At(2, 1), hero);

        // The neighbour must lose exactly 1, while the target only has to lose something, so its
        // damage is not fixed here.
        Assert.Equal(health - 1, beside.Pars.Par_Health.value);
        Assert.True(target.Pars.Par_Health.value < health);
    }

    [Fact]
    public void Freeing_a_cocoon_removes_the_web_and_restoring_a_building_costs_nothing()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        // Goes into the hero's own perk list, unlike Select, which writes the player's table of
        // selected perks.
        hero.Perks.list.Add(Perks_Kinds.Player_Recovery);
        var friend = rig.On(At(4, 2), Walker_Kinds.Player_Female_1);
        friend.Pollutions.Add(PollutionKinds.Web);
        Assert.True(Proc(WalkerAction_Kinds.FreeFromCocoon).IsCond(At(4, 2), hero));

        Run(WalkerAction_Kinds.FreeFromCocoon, At(4, 2), hero);
        Assert.False(friend.Pollutions.Contains(PollutionKinds.Web));

        Constructor.Setup_CellComp_Building(At(5, 0), BuildingKinds.Market, BuildingStates.Destroyed);
        // Only the show is built and read, not run: it must carry its own kind and a cost of 0.
        var restore = Proc(WalkerAction_Kinds.RestoreBuilding).GetShow(At(5, 0), hero);
        Assert.Equal((WalkerAction_Kinds.RestoreBuilding, 0), (restore.kind, restore.cost));
    }
}
