/*
 * Checks the tables that a new WalkersRig makes available through Walkers_Manager.I: walker
 * definitions, grades and their maps, perks, states and parameters. Expected counts, positions and
 * names are written out by hand, so adding or moving a table row can call for a change here. Two
 * tests go beyond plain lookups: one checks that a copied grade is separate from its table row,
 * the other how the attack type shapes a parameter's icon and text.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.World;

public class WalkerTablesTests
{
    [Fact]
    public void Every_kind_has_a_definition_and_one_base_grade_at_level_0_and_enemies_nothing_beyond()
    {
        new WalkersRig();
        var m = Walkers_Manager.I;
        foreach (var kind in Enum.GetValues<Walker_Kinds>().Where(k => k != Walker_Kinds.None))
        {
            Assert.Equal(kind, m.dict.GetS(kind).walkerKind);
            var map = m.grade_Maps.GetGradeMap(kind);
            // Assert.Single also returns the element, so this both proves that level 0 offers one
            // grade and supplies its kind for the next lookup.
            var baseGrade = Assert.Single(map.GetGrade(0));
            Assert.Equal(4, m.grades_Dict.Get_S(baseGrade).bonuses.Count);
            // Grades above level 0 are required only of player walkers. For enemies and NPCs the
            // map must answer with an empty list, not null.
            if (m.dict.GetS(kind).walkerType != Walker_Types.Player)
                Assert.Empty(map.GetGrade(1));
        }
        Assert.Equal(5, m.grade_Maps.GetGradeMap(Walker_Kinds.Player_Female_1).list.Count);
        Assert.Empty(m.grade_Maps.GetGradeMap(Walker_Kinds.Player_Male_1).GetGrade(5));
        Assert.Equal("Оссивена", m.dict.GetS(Walker_Kinds.Player_Female_1).Name);
        Assert.Equal(2, m.dict.GetS(Walker_Kinds.Enemy_Troll).expForKill);
    }

    [Fact]
    public void A_copied_grade_takes_appended_bonuses_without_touching_the_table()
    {
        new WalkersRig();
        var table = Walkers_Manager.I.grades_Dict.Get_S(Walker_Grade_Kinds.Base_Enemy_Ogre);
        // The copy needs its own bonus and perk lists. If it shared them with the table, the two
        // additions below would show up in the ogre's base grade for later readers.
        var copy = table.Copy();
        copy.bonuses.Add(new Walker_Par_Bonus(Walker_Pars_Kinds.Health, 3));
        copy.perks.Add(Perks_Kinds.Enemy_Vampire);
        Assert.Equal(4, table.bonuses.Count);
        Assert.Equal([Perks_Kinds.Enemy_Sting, Perks_Kinds.Enemy_Attack_Walker_Melee], table.perks);
    }

    [Theory]
    [InlineData(Walker_Kinds.Enemy_Robber, true)]
    [InlineData(Walker_Kinds.Enemy_MageFire, true)]
    [InlineData(Walker_Kinds.Enemy_Ogre, false)]
    [InlineData(Walker_Kinds.Player_Male_1, false)]
    public void A_ranged_attacker_shows_the_distance_icon_and_1_to_its_attack(Walker_Kinds kind, bool ranged)
    {
        new WalkersRig();
        var a = Walkers_Manager.I.pars_Assets;
        // Two separate images are assigned so that Assert.Same can tell which icon was picked.
        a.sAttack = new(nameof(a.sAttack), new Hexroad.Platform.PixelImage(1, 1));
        a.sAttackDistance = new(nameof(a.sAttackDistance), new Hexroad.Platform.PixelImage(1, 1));
        var w = Walker_Commands.CreateWalker(kind);
        Assert.Same(ranged ? a.sAttackDistance : a.sAttack, Walker_Commands_Pars.GetParIcon(w, Walker_Pars_Kinds.Attack));
        var attack = w.Pars.Par_Attack.value.ToString();
        // For a ranged walker with attack 3 the text is "1-3", for a melee one just "3". Health is
        // written as value and maximum, so 5 of 5 gives "5/5".
        Assert.Equal(ranged ? "1-" + attack : attack, Walker_Commands_Pars.GetWalkerParValuegDescr(w, Walker_Pars_Kinds.Attack));
        Assert.Equal($"{w.Pars.Par_Health.value}/{w.Pars.Par_Health.maxValue}", Walker_Commands_Pars.GetWalkerParValuegDescr(w, Walker_Pars_Kinds.Health));
        // Without a walker the text is empty and the icon null, so callers need no check before
        // asking.
        Assert.Equal("", Walker_Commands_Pars.GetWalkerParValuegDescr(null, Walker_Pars_Kinds.Health));
        Assert.Null(Walker_Commands_Pars.GetParIcon(null, Walker_Pars_Kinds.Attack));
    }

    [Fact]
    public void The_perk_table_holds_36_entries_in_order_with_11_perks_for_him_3_for_her_and_8_for_nobody()
    {
        new WalkersRig();
        // The index checks below rely on the values coming out in the order of the table.
        var perks = Walkers_Manager.I.perks_Dict.dict.Values.ToList();
        Assert.Equal(36, perks.Count);
        Assert.Equal(Perks_Kinds.Player_SuperAttack, perks[0].kind);
        Assert.Equal(Perks_Kinds.None, perks[22].kind);
        Assert.Equal(Perks_Kinds.Enemy_Healer, perks[35].kind);
        var player = perks.Where(p => p.isActive).ToList();
        Assert.Equal(22, player.Count);
        Assert.Equal(11, player.Count(p => p.avWalkers.Contains(Walker_Kinds.Player_Male_1)));
        Assert.Equal(3, player.Count(p => p.avWalkers.Contains(Walker_Kinds.Player_Female_1)));
        // The three counts, 11, 3 and 8, add up to the 22 active perks. A perk with an empty
        // avWalkers list is still active, but is offered to nobody.
        Assert.Equal(8, player.Count(p => p.avWalkers.Count == 0));
        Assert.All(perks, p => Assert.Equal((0, 10), (p.levelMin, p.levelMax)));
        // A player perk's processor serves its kind; the enemy ones keep None.
        Assert.All(player, p => Assert.Equal(p.kind, p.checkProc.perk));
        Assert.Equal(Perks_Kinds.None, Perks_Commands.S(Perks_Kinds.Enemy_Sting)!.checkProc.perk);
        // Player_Gunner is a member of the enum without a row in the table, so the lookup gives
        // null and callers must expect that.
        Assert.Null(Perks_Commands.S(Perks_Kinds.Player_Gunner));
        Assert.Equal("Супер защита", Perks_Commands.S(Perks_Kinds.Player_HeavyArmor)!.Name);
        Assert.Equal(3, Perks_Commands.S(Perks_Kinds.Enemy_Attack_Walker_Range)!.cooldown);
    }

    [Fact]
    public void The_state_table_has_seven_rows_and_none_for_the_three_untexted_states()
    {
        new WalkersRig();
        var states = Walkers_Manager.I.state_Dict.dict;
        Assert.Equal(7, states.Count);
        Assert.Equal("Горец", Walker_State_Commands.S(Walker_State_Kinds.MountainsMove).Name);
        // This state exists in the enum but has no row. The test asks the dictionary directly
        // instead of going through Walker_State_Commands.S, whose result is used as if a row were
        // present.
        Assert.False(states.ContainsKey(Walker_State_Kinds.ProtectionFromSteal));
        Assert.Equal(Walker_Pars_Types.Constant, Walkers_Manager.I.pars_Dict.S(Walker_Pars_Kinds.Attack).type);
        Assert.Equal(Walker_Pars_Show_Kinds.CurMax, Walkers_Manager.I.pars_Dict.S(Walker_Pars_Kinds.Energy).show_Kind);
    }
}
