/*
 * Covers how a reward item is chosen: GetCandidates filters the catalogue by level, type and
 * unlocked progress, and GetReward draws one candidate or falls back to coins. Progress is changed
 * directly on the object from Player_Progress_Commands, so the filter's conditions can be met one
 * at a time. Draws go through the rig's seeded random source, which makes them repeatable and lets
 * the tests replay or reseed it.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using static Hexroad.Player.Items.ItemKinds;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

public class ItemRewardTests
{
    [Fact]
    public void Early_in_the_game_items_bound_to_a_mission_or_a_quest_are_not_candidates()
    {
        new ItemsRig();
        // Key has level 1 but is bound to a mission, so it is left out. Backpack costs 10 and
        // still qualifies, so the cost plays no part.
        Assert.Equal([Boots, Backpack], Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Artifact]));
        Assert.Equal([Potion_Health_0], Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Food]));
        // Both ends of the level range count: Dagger has level 1 and Sapphire level 2.
        Assert.Equal([Dagger, Shield_Wooden, Sapphire, Rope, Cloth, Reburn],
            Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Weapon, ItemTypes.Material]));
    }

    [Fact]
    public void A_bound_item_joins_only_with_its_mission_won_and_itself_unlocked()
    {
        new ItemsRig();
        var progress = Player_Progress_Commands.GetProgress();
        progress.missions.Add(Mission_Kinds.Mission_1_4);
        // Winning Mission_1_4 is not enough while NecklaceOfLuck itself is still locked.
        Assert.Equal([Boots, Backpack], Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Artifact]));
        progress.items.Add(NecklaceOfLuck);
        // FireCape shares the mission and level 2 but is not unlocked, so it stays out. The
        // necklace enters at its catalogue position, not at the end.
        Assert.Equal([Boots, NecklaceOfLuck, Backpack], Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Artifact]));

        // Quest foods need the mission None listed as won.
        progress.items.Add(Fish);
        Assert.Equal([Potion_Health_0], Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Food]));
        progress.missions.Add(Mission_Kinds.None);
        Assert.Equal([Potion_Health_0, Fish], Item_Commands_Reward.GetCandidates(1, 2, [ItemTypes.Food]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void A_reward_draws_one_candidate_through_the_seeded_source(int seed)
    {
        var rig = new ItemsRig(seed: seed);
        var candidates = Item_Commands_Reward.GetCandidates(0, 1, [ItemTypes.Material, ItemTypes.Food]);
        // A second source with the same seed predicts the draw. This holds as long as GetReward
        // makes its pick with the first number taken after the rig's reseed.
        var replay = new RandomSource(seed);

        var reward = Item_Commands_Reward.GetReward(0, 1, [ItemTypes.Material, ItemTypes.Food]);

        Assert.Equal(new ItemCount(candidates[replay.Range(0, candidates.Count)], 1), reward);
    }

    [Fact]
    public void Draws_over_many_seeds_reach_every_candidate_and_nothing_else()
    {
        var seen = new HashSet<ItemKinds>();
        var rig = new ItemsRig();
        for (int seed = 0; seed < 200; seed++)
        {
            rig.Random.Reseed(seed);
            seen.Add(Item_Commands_Reward.GetReward(1, 2, ItemTypes.Artifact).item);
        }
        // Set equality checks both directions: a candidate never drawn in 200 seeds fails, and so
        // does an outsider.
        Assert.Equal(new HashSet<ItemKinds> { Boots, Backpack }, seen);
    }

    /// <summary>
    /// The rows fit 3 coins times a number drawn from [minLevel + 1, maxLevel + 1). Levels 4 and 6
    /// draw 5 or 6, giving 15 or 18; levels 6 and 4 reverse the range to [7, 5), which yields its
    /// lower bound and 21 coins.
    /// </summary>
    [Theory]
    [InlineData(4, 5, new[] { 15 })]
    [InlineData(4, 6, new[] { 15, 18 })]
    // Equal levels leave the draw [5, 5) empty: it gives its lower bound.
    [InlineData(4, 4, new[] { 15 })]
    // A reversed range never throws either.
    [InlineData(6, 4, new[] { 21 })]
    public void With_no_candidate_the_reward_is_coins_by_level(int minLevel, int maxLevel, int[] counts)
    {
        var rig = new ItemsRig();
        var seen = new HashSet<int>();
        for (int seed = 0; seed < 100; seed++)
        {
            rig.Random.Reseed(seed);
            // The highest weapon level in the catalogue is 3, so a minimum of 4 or more leaves no
            // candidate.
            var reward = Item_Commands_Reward.GetReward(minLevel, maxLevel, ItemTypes.Weapon);
            Assert.Equal(Gold_Coin, reward.item);
            seen.Add(reward.count);
        }
        Assert.Equal(counts.ToHashSet(), seen);
    }
}
