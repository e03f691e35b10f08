/*
 * Checks dungeons and their cards: which cards may be drawn, how opening lays out two of them, and
 * what processing a card does to the hero, the cell and the warehouse. Dungeon_Commands places the
 * dungeon and supplies the card records; a card is then run by BeforeOpen, where it has something
 * to prepare, followed by Process. Expected random results come from a second RandomSource with
 * the same seed, so those tests depend on the exact order in which the game draws.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Contents.ContentsRig;
using Hexroad.Player.Items;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.World.Contents;

/// <summary>
/// Stands in for the dungeon's panel and notes each cell and walker it is asked to show, so opening
/// can be checked without a screen.
/// </summary>
sealed class FakeDungeonPanel : IDungeon_Panel
{
    public readonly List<(Cell cell, Walker walker)> shown = [];
    public void Show(Cell cell, Walker walker) => shown.Add((cell, walker));
}

public class DungeonTests
{
    static Cell Place => At(3, 1);

    /// <summary>
    /// Places the hero, records the missions as won and applies the state words, which are
    /// separated by spaces. An empty string changes nothing, and a word without a case is skipped
    /// silently, so a new state needs its own case here.
    /// </summary>
    static Walker Setup(ContentsRig rig, string state, params Mission_Kinds[] won)
    {
        var hero = rig.Hero(At(4, 1));
        Player_Progress_Commands.GetProgress().missions.AddRange(won);
        foreach (var part in state.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            switch (part)
            {
                // One point below the maximum is enough to count as wounded; the same goes for
                // energy and tired.
                case "wounded": hero.Pars.Par_Health.value--; break;
                case "poisoned": hero.Pollutions.Add(PollutionKinds.Poison); break;
                case "tired": hero.Pars.Par_Energy.value--; break;
                case "gold": Player_Warehouse_Commands.AddMoney(3); break;
                case "guarded": hero.State.Add(Walker_State_Kinds.ProtectionFromSteal); break;
                // Puts the whole allowed defence bonus into the first grade, so a card that adds
                // defence has no room left.
                case "defence-max": hero.Grades.grades[0].bonuses.Add(new Walker_Par_Bonus(Walker_Pars_Kinds.Defence, Walker_Commands_Grade.MaxDefenceGrade)); break;
            }
        return hero;
    }

    /// <summary>
    /// Some cards wait for a won mission: Mine_Fire stays out after Mission_1_2 and comes in after
    /// Mission_1_3. Others look at the walker: the apple needs a wound or a pollution, and the
    /// thief needs gold to take and no protection from theft. The last two pairs show a card shut
    /// out by full defence and one open from the start.
    /// </summary>
    [Theory]
    [InlineData(Dungeon_Card_Kinds.Farm_OwnerAngryWithGuard, "", false)]
    [InlineData(Dungeon_Card_Kinds.Farm_OwnerAngryWithGuard, "", true, Mission_Kinds.Mission_1_2)]
    [InlineData(Dungeon_Card_Kinds.People_Robbers, "", false, Mission_Kinds.Mission_1_1)]
    [InlineData(Dungeon_Card_Kinds.Cave_Ambush, "", true, Mission_Kinds.Mission_1_2)]
    [InlineData(Dungeon_Card_Kinds.Mine_Fire, "", false, Mission_Kinds.Mission_1_2)]
    [InlineData(Dungeon_Card_Kinds.Mine_Fire, "", true, Mission_Kinds.Mission_1_3)]
    [InlineData(Dungeon_Card_Kinds.Town_Bandits, "", false, Mission_Kinds.Mission_1_2)]
    [InlineData(Dungeon_Card_Kinds.Town_Bandits, "", true, Mission_Kinds.Mission_1_3)]
    [InlineData(Dungeon_Card_Kinds.Farm_HealthApple, "", false)]
    [InlineData(Dungeon_Card_Kinds.Farm_HealthApple, "tired", false)]
    [InlineData(Dungeon_Card_Kinds.Farm_HealthApple, "wounded", true)]
    [InlineData(Dungeon_Card_Kinds.Farm_HealthApple, "poisoned", true)]
    [InlineData(Dungeon_Card_Kinds.Town_Massage, "", false)]
    [InlineData(Dungeon_Card_Kinds.Town_Massage, "tired", true)]
    [InlineData(Dungeon_Card_Kinds.Town_Thief, "", false)]
    [InlineData(Dungeon_Card_Kinds.Town_Thief, "gold", true)]
    [InlineData(Dungeon_Card_Kinds.Town_Thief, "gold guarded", false)]
    [InlineData(Dungeon_Card_Kinds.Farm_OakTinkture, "", true)]
    [InlineData(Dungeon_Card_Kinds.Farm_OakTinkture, "defence-max", false)]
    [InlineData(Dungeon_Card_Kinds.Mine_MinersGood, "", true)]
    [InlineData(Dungeon_Card_Kinds.Farm_OwnerAngry, "", true)]
    public void A_card_may_be_drawn_by_the_missions_won_and_the_walkers_state(Dungeon_Card_Kinds card, string state, bool av, params Mission_Kinds[] won)
    {
        var rig = new ContentsRig();
        Setup(rig, state, won);

        Assert.Equal(av, Dungeon_Commands.S_Card(card).card.IsAv());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Opening_draws_two_cards_uniformly_with_repetition_from_those_allowed_and_shows_the_panel(int seed)
    {
        var rig = new ContentsRig();
        var hero = Setup(rig, "");
        var panel = new FakeDungeonPanel();
        // The panel has to be in place before OpenDungeon, which shows the result through it.
        Dungeon_Manager.I.panel = panel;
        Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.Farm);
        // The order matters, since a draw is used as an index into the allowed cards. The health
        // apple and the angry owner with a guard are absent because the hero is unhurt and no
        // mission is won.
        Dungeon_Card_Kinds[] allowed =
        [
            Dungeon_Card_Kinds.Farm_OwnerAngry, Dungeon_Card_Kinds.Farm_OwnerGood, Dungeon_Card_Kinds.Farm_FoodStock,
            Dungeon_Card_Kinds.Farm_OldStocks, Dungeon_Card_Kinds.Farm_OakTinkture,
        ];
        var probe = new RandomSource(seed);
        rig.Reseed(seed);

        Dungeon_Commands.OpenDungeon(Place, hero);

        // Both draws run over all five cards, so the first card is not taken out before the second
        // draw and may come up again.
        Assert.Equal([allowed[probe.Range(0, 5)], allowed[probe.Range(0, 5)]], Place.comps.C_Dungeon!.cards.Select(c => c.kind));
        Assert.Equal([(Place, hero)], panel.shown);
    }

    [Fact]
    public void A_card_listed_twice_can_fill_both_places_with_one_shared_card()
    {
        var rig = new ContentsRig();
        var hero = Setup(rig, "");
        Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.Cave);
        // Without Cave_Ambush the allowed cave cards are eight; the goblins' lunch stands at 5 and 6.
        int seed = Enumerable.Range(1, 10000).First(s =>
        {
            // A seed fits when both draws hit one of the two places of the same card, which
            // happens in about 2/8 * 2/8 = 1/16 of cases, so the range searched is ample.
            var p = new RandomSource(s);
            return p.Range(0, 8) is 5 or 6 && p.Range(0, 8) is 5 or 6;
        });
        rig.Reseed(seed);

        Dungeon_Commands.OpenDungeon(Place, hero);

        var cards = Place.comps.C_Dungeon!.cards;
        Assert.Equal(Dungeon_Card_Kinds.Cave_GoblinsLunch, cards[0].kind);
        // Both places hold one object, so any state a card keeps is shared between them.
        Assert.Same(cards[0], cards[1]);
    }

    /// <summary>
    /// Built from the enum, so a newly added card is tested without touching this list.
    /// </summary>
    public static TheoryData<Dungeon_Card_Kinds> AllCards() => [.. Enum.GetValues<Dungeon_Card_Kinds>().Where(k => k != Dungeon_Card_Kinds.None)];

    /// <summary>
    /// The deck is read from the hundreds of the card's number by integer division: values from
    /// 1200 to 1299 give 12 and so the mine. Numbers outside the listed hundreds fall to the well
    /// of time, and the deck check in the test below catches a card that lands in the wrong deck.
    /// </summary>
    static Dungeon_Kinds DungeonOf(Dungeon_Card_Kinds card) => ((int)card / 100) switch
    {
        10 => Dungeon_Kinds.Farm,
        11 => Dungeon_Kinds.People,
        12 => Dungeon_Kinds.Mine,
        13 => Dungeon_Kinds.Cave,
        14 => Dungeon_Kinds.Town,
        15 => Dungeon_Kinds.OgrsDivorсe,
        _ => Dungeon_Kinds.WellOfTime,
    };

    [Theory]
    [MemberData(nameof(AllCards))]
    public void Every_card_of_its_deck_removes_the_dungeon_and_leaves_its_ground(Dungeon_Card_Kinds kind)
    {
        var rig = new ContentsRig();
        var hero = Setup(rig, "gold");
        var dungeon = DungeonOf(kind);
        Dungeon_Commands.AddDungeon(Place, dungeon);
        Walker_Commands.PlaceWalker(hero, Place);
        var card = Dungeon_Commands.S_Card(kind);
        Assert.Contains(kind, Dungeon_Commands.S(dungeon).cards);
        // A name equal to the description would mean that both texts resolve to the same string.
        Assert.NotEqual(card.Name, card.Descr);

        // BeforeOpen must run before Process, as a chest card draws its reward there.
        card.card.BeforeOpen();
        card.card.Process(hero, Place);

        Assert.Null(Place.comps.C_Dungeon);
        Assert.Equal(Dungeon_Commands.S(dungeon).surface, Place.surface.surfaceKind);
    }

    /// <summary>
    /// Twelve seeds are tried so that the outcome of the chances is compared under different draws.
    /// The robber has no chance draw, which is why it is expected each time.
    /// </summary>
    [Fact]
    public void The_ghosts_of_the_well_bring_a_robber_always_then_a_paladin_and_a_thief_by_chance_70()
    {
        for (int seed = 1; seed <= 12; seed++)
        {
            var rig = new ContentsRig(seed);
            var hero = rig.Hero(Place);
            // Only three neighbours stay free and the rest are blocked with rope, so the enemies
            // have a small, known set of cells to choose from.
            var free = GridGeometry.GetNeighbours(Place).Take(3).ToList();
            foreach (var n in GridGeometry.GetNeighbours(Place).Skip(3))
                ItemsCommands.CreateAtCell(n, ItemKinds.Rope);
            Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.WellOfTime);
            // Each enemy draws its cell before its chance: cell, cell, chance, cell, chance.
            var probe = new RandomSource(seed);
            // The cell draws are thrown away; they are made to move the probe to the point where
            // the game draws its chance. Leaving one out would shift each later result.
            probe.Range(0, 3);
            probe.Range(0, 2);
            // The comparison includes 70, so 71 of the 100 possible draws, 0 to 70, bring the
            // enemy.
            bool paladin = probe.Range(0, 100) <= 70;
            probe.Range(0, 1);
            bool thief = probe.Range(0, 100) <= 70;
            // Reseeded after the setup, so the card's first draw lines up with the probe's first.
            rig.Reseed(seed);

            Dungeon_Commands.S_Card(Dungeon_Card_Kinds.WellOfTime_Past_Ghosts).card.Process(hero, Place);

            var expected = new List<Walker_Kinds> { Walker_Kinds.Enemy_Robber };
            if (paladin)
                expected.Add(Walker_Kinds.Enemy_Paladin);
            if (thief)
                expected.Add(Walker_Kinds.Enemy_Thief);
            Assert.Equal(expected, rig.Enemies.created.Select(c => c.kind));
            // The exact cells are not predicted, only that none of the blocked ones was used.
            Assert.All(rig.Enemies.created, c => Assert.Contains(c.cell, free));
        }
    }

    /// <summary>
    /// Protection spares the walker alone: the cell gets its fire pollution in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mine_fire_burns_an_unprotected_walker_and_sets_the_cell_on_fire_either_way(bool protectedFromFire)
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(Place);
        if (protectedFromFire)
            hero.State.Add(Walker_State_Kinds.ProtectionFromFire);
        Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.Mine);

        Dungeon_Commands.S_Card(Dungeon_Card_Kinds.Mine_Fire).card.Process(hero, Place);

        Assert.Equal(!protectedFromFire, hero.Pollutions.Contains(PollutionKinds.Fire));
        Assert.Equal(PollutionKinds.Fire, Place.comps.C_Pollution!.pollutionKind);
    }

    [Theory]
    [InlineData(Dungeon_Card_Kinds.Mine_MinersGood)]
    [InlineData(Dungeon_Card_Kinds.Cave_MushroomEdible)]
    public void A_lasting_health_card_adds_a_point_and_heals_fully(Dungeon_Card_Kinds kind)
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(Place);
        int max = hero.Pars.Par_Health.maxValue;
        // Starting from 1 health separates a full heal from a gain of a single point. The heal
        // must reach the new maximum, max + 1, so the maximum has to rise first.
        hero.Pars.Par_Health.value = 1;
        Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.Cave);

        Dungeon_Commands.S_Card(kind).card.Process(hero, Place);

        Assert.Equal((max + 1, max + 1), (hero.Pars.Par_Health.maxValue, hero.Pars.Par_Health.value));
    }

    /// <summary>
    /// A full warehouse costs the player this reward: unlike an item chest or a farm, the dungeon
    /// leaves its cell even though nothing was stored.
    /// </summary>
    [Fact]
    public void A_chest_card_with_a_full_warehouse_gives_nothing_and_floats_nothing_but_the_dungeon_goes()
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(Place);
        // Gold coins are the reward here, so they are the kind left out and have no stack to join.
        FillWarehouseExcept(ItemKinds.Gold_Coin);
        var before = Stored();
        Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.Town);
        var card = Dungeon_Commands.S_Card(Dungeon_Card_Kinds.Town_Find).card;

        card.BeforeOpen();
        card.Process(hero, Place);

        Assert.Equal(before, Stored());
        Assert.Empty(rig.Effects.log);
        Assert.Null(Place.comps.C_Dungeon);
    }

    [Fact]
    public void A_chest_card_stores_the_stack_drawn_when_it_was_laid_out()
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(Place);
        Dungeon_Commands.AddDungeon(Place, Dungeon_Kinds.Town);
        var card = (Dungeon_Card_ChestItems)Dungeon_Commands.S_Card(Dungeon_Card_Kinds.Town_Find).card;

        card.BeforeOpen();
        // The count is fixed by BeforeOpen and read before Process, which shows that Process hands
        // out the stack already drawn and does not draw again.
        int count = card.reward.count;
        card.Process(hero, Place);

        // Both ends are included, so 1 and 10 coins are valid.
        Assert.InRange(count, 1, 10);
        Assert.Equal([(ItemKinds.Gold_Coin, count)], Stored());
        Assert.Equal([$"collect Gold_Coin {count}@{Place.coord}"], rig.Effects.log);
    }
}
