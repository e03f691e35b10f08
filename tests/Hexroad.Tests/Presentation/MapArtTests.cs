/*
 * Checks the drawn pictures of the map and interface: that each kind has one, that they look as
 * they must, and that they are cached. Some tests ask the art classes directly whether a kind is
 * covered or what its pixels are; the others make a test engine and fetch sprites through it.
 * Looks are judged by reading pixels, mainly alpha at chosen points, and sharing by comparing
 * references.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Missions.Scenario;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Presentation;

/// <summary>
/// Tests of one xUnit collection don't run in parallel with each other, so these take turns with
/// whatever else carries the Serial name.
/// </summary>
[Collection(Serial.Name)]
public class MapArtTests
{
    /// <summary>
    /// Reads the values from the enum itself, so a kind added later is asked for its picture at
    /// once; the arguments name those that need none.
    /// </summary>
    static IEnumerable<T> AllBut<T>(params T[] left) where T : struct, Enum => Enum.GetValues<T>().Where(v => !left.Contains(v));

    [Fact]
    public void Every_kind_of_every_drawn_family_has_a_picture()
    {
        // The kind's name goes with each assertion, so a failure tells which picture is missing.
        Assert.All(AllBut(ItemKinds.None), k => Assert.True(ItemIcons.Has(k), k.ToString()));
        Assert.All(Enum.GetValues<ItemTypes>(), t => Assert.True(ItemIcons.HasType(t), t.ToString()));
        Assert.All(AllBut(SurfaceKinds.None), k => Assert.True(SurfaceArt.Has(k), k.ToString()));
        Assert.All(AllBut(Walker_Kinds.None), k => Assert.True(WalkerArt.Has(k), k.ToString()));
        Assert.All(AllBut(BuildingKinds.None), k => Assert.True(BuildingArt.Has(k), k.ToString()));
        Assert.All(AllBut(Den_Kinds.None), k => Assert.True(DenArt.Has(k), k.ToString()));
        Assert.All(AllBut(Dungeon_Kinds.None), k => Assert.True(DungeonArt.Has(k), k.ToString()));
        Assert.All(AllBut(Chest_Kinds.None), k => Assert.True(ChestArt.Has(k), k.ToString()));
        Assert.All(AllBut(PollutionKinds.None), k => Assert.True(PollutionArt.Has(k) && PollutionArt.HasCocoon(k), k.ToString()));
    }

    [Fact]
    public void Speakers_of_one_name_wear_one_look_in_every_mood()
    {
        // Keeps only the names shared by several speakers, since a look can't differ from itself;
        // the check below makes sure some are left.
        var speakers = new Char_Dict(new Char_Assets()).dict.Values.GroupBy(c => c.name).Where(g => g.Count() > 1).ToList();
        Assert.NotEmpty(speakers);
        foreach (var same in speakers)
            foreach (var mood in Enum.GetValues<Char_Emotion_Kinds>())
            {
                var looks = same.Select(c => PortraitArt.Picture(c.kind, mood).Pixels).ToList();
                // Compares the pixels with those of the first speaker in the group, in content and
                // not by reference, so separately drawn pictures may still agree.
                Assert.All(looks, l => Assert.Equal(looks[0], l));
            }
    }

    [Fact]
    public void Every_picture_draws_something_and_leaves_its_edge_clear()
    {
        var engine = TestEngine.Make();
        var pictures = ArtCatalogue.All(engine).ToList();
        // Family and name together must single out a picture, or the messages below could not tell
        // which one failed.
        Assert.Equal(pictures.Count, pictures.Select(p => p.Family + "/" + p.Name).Distinct().Count());
        foreach (var picture in pictures)
        {
            var image = picture.Get().Image;
            string name = picture.Family + " " + picture.Name;
            // Counts pixels that are not fully clear: a picture of 100 by 100 needs more than 500
            // of them.
            Assert.True(image.Pixels.Count(c => c.A > 0) > image.Pixels.Length / 20, name + " is nearly empty");
            // Corners are clear, so a picture never shows as a square on the map; a bust is cut
            // off at its foot.
            Assert.True(image[0, 0].A < 40, name + " fills its upper corner");
            if (picture.Family != "walker icon")
                Assert.True(image[image.Width - 1, image.Height - 1].A < 40, name + " fills its lower corner");
        }
    }

    // What lies lower is drawn over what lies behind it; points level keep their order, or a cell's
    // trees and stones would change places between two paintings.
    [Theory]
    [InlineData(1, 9)]
    [InlineData(2, 5)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void Points_go_from_the_top_down_and_those_level_keep_their_order(int seed, int count)
    {
        var r = new Random(seed);
        // X holds the point's first position and Y is only 0, 1 or 2, so nine points are bound to
        // have ties and X shows whether their order was kept. ToList draws the random numbers
        // once; a lazy sequence would draw new ones at each reading.
        var points = Enumerable.Range(0, count).Select(i => new System.Numerics.Vector2(i, r.Next(3))).ToList();
        // LINQ's OrderBy is stable, which makes it a fair model for points on one level.
        var expected = points.OrderBy(p => p.Y).ToList();
        Assert.Equal(expected, SurfaceArt.TopDown(points));
    }

    [Fact]
    public void Pictures_are_drawn_once_and_then_shared()
    {
        var engine = TestEngine.Make();
        var factory = SpriteFactory.Of(engine);
        var first = ChestArt.Get(engine, Chest_Kinds.Recipe);
        // Read after the first request, so the check below allows no drawing for the second one.
        int drawn = factory.DrawnCount;
        Assert.Same(first, ChestArt.Get(engine, Chest_Kinds.Recipe));
        Assert.Equal(drawn, factory.DrawnCount);
    }

    [Fact]
    public void Asking_again_for_a_drawn_picture_allocates_nothing()
    {
        var e = TestEngine.Make();
        // A local function called directly, not through a delegate, so asking adds no allocation
        // of its own to the count.
        void Ask()
        {
            ChestArt.Get(e, Chest_Kinds.Recipe);
            SurfaceArt.Get(e, SurfaceKinds.Fog, 1);
            CloudArt.Get(e, BattleCloudKinds.Heal);
            // A value outside the enum goes along too, so the fallback path is held to the same
            // rule.
            CloudArt.Get(e, (BattleCloudKinds)99);
            BuildingArt.Get(e, BuildingKinds.Farm, BuildingStates.Working);
            BuildingArt.Get(e, BuildingKinds.Mine, BuildingStates.Destroyed);
            MarkArt.Par(e, Walker_Pars_Kinds.Attack, ranged: true);
            MarkArt.MessageBackground(e, false);
            PollutionArt.Cocoon(e, PollutionKinds.Web);
            FrameArt.Get(e, FrameArt.Frames.Enemy);
            TrapArt.Door(e, left: false);
        }
        // The first round draws and stores the pictures, which does allocate; only the ten rounds
        // after it are measured.
        Ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            Ask();
        // Exact equality on this thread's counter: even one small object, such as a boxed key or a
        // built string, would fail it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Kinds_without_a_picture_give_none_and_an_unknown_cloud_shows_the_blow()
    {
        var engine = TestEngine.Make();
        Assert.Null(SurfaceArt.Get(engine, SurfaceKinds.None, 0));
        Assert.Null(BuildingArt.Get(engine, BuildingKinds.None, BuildingStates.Working));
        Assert.Null(BuildingArt.Get(engine, (BuildingKinds)1010, BuildingStates.Working));
        // The unknown kind must give the very same sprite as Battle, not a second drawing of it.
        Assert.Same(CloudArt.Get(engine, BattleCloudKinds.Battle), CloudArt.Get(engine, (BattleCloudKinds)99));
        Assert.Same(ChestArt.Get(engine, Chest_Kinds.Item), ChestArt.Get(engine, Chest_Kinds.None));
        // A variant out of range falls back to the nearest one.
        Assert.Same(SurfaceArt.Get(engine, SurfaceKinds.Forest, SurfaceArt.Variants - 1), SurfaceArt.Get(engine, SurfaceKinds.Forest, 99));
    }

    [Fact]
    public void The_three_marker_states_look_different()
    {
        var states = new[] { Action_Show_States.IsActive, Action_Show_States.IsNoEnergy, Action_Show_States.IsNotAv }
            .Select(s => ActionIcons.Picture(ActionIcons.AttackMelee, s).Pixels).ToList();
        // The three pairs are compared one by one, as two states that each differ from the third
        // could still be alike.
        Assert.False(states[0].SequenceEqual(states[1]));
        Assert.False(states[0].SequenceEqual(states[2]));
        Assert.False(states[1].SequenceEqual(states[2]));
    }

    [Fact]
    public void A_cell_ground_meets_its_neighbours_and_leaves_the_corners_between_them_clear()
    {
        var engine = TestEngine.Make();
        var ground = SurfaceArt.Get(engine, SurfaceKinds.Field, 0)!;
        var img = ground.Image;
        // As wide as the cell and its overlap; the flat sides reach the overlap on both sides.
        Assert.Equal(ArtStyle.CellWidth + ArtStyle.CellBorder, ground.WorldSize.X, 2);
        // Half the cell plus 0.02 world units of overlap, in pixels: a cell 2 units wide at 100
        // pixels a unit would give 102. The middle row must still be nearly solid that far out on
        // both sides, or gaps would show between neighbours.
        float half = (ArtStyle.CellWidth / 2 + 0.02f) * ground.PixelsPerUnit;
        int mid = img.Height / 2;
        Assert.True(img[(int)(img.Width / 2f - half), mid].A > 200);
        // One pixel less on the right, since the far end of a pixel range lies just outside it.
        Assert.True(img[(int)(img.Width / 2f + half) - 1, mid].A > 200);
        Assert.Equal(0, img[2, 2].A);
    }

    [Fact]
    public void Trap_doors_turn_about_their_outer_hinges()
    {
        var engine = TestEngine.Make();
        // A pivot of 0 in X is the picture's left edge and 1 its right edge, so each door swings
        // about its outer side.
        Assert.Equal(0f, TrapArt.Door(engine, left: true).Pivot.X);
        Assert.Equal(1f, TrapArt.Door(engine, left: false).Pivot.X);
    }

    /// <summary>The share of the picture's width that a band of its rows inks, white strokes only.</summary>
    static float InkedWidth(PixelImage image, float fromRow, float toRow)
    {
        // Starts with the bounds crossed, so a band with no white in it leaves right below left
        // and gives 0.
        int left = image.Width, right = -1;
        // Takes the first row and stops before the last: at a height of 64, 0.78 to 0.92 covers
        // rows 49 to 57.
        for (int y = (int)(fromRow * image.Height); y < (int)(toRow * image.Height); y++)
            for (int x = 0; x < image.Width; x++)
                if (image[x, y] is { A: > 200, R: > 200, G: > 200, B: > 200 })
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
        // Measures the span from the leftmost to the rightmost white pixel, gaps included: columns
        // 30 to 69 of 100 give 0.4.
        return right < left ? 0 : (right - left + 1f) / image.Width;
    }

    [Fact]
    public void A_one_on_a_badge_carries_its_flag_and_foot_so_it_never_reads_as_a_divider()
    {
        var one = DigitArt.Get(TestEngine.Make(), '1').Image;
        // The foot runs wider than the stem at the bottom, the flag leans out to the left at the top.
        Assert.True(InkedWidth(one, 0.78f, 0.92f) > 0.5f, "the one stands without a foot");
        // The upper band is set against one across the stem, so the test follows the stroke's
        // thickness: with a stem of 0.2, the flag must reach past 0.35.
        Assert.True(InkedWidth(one, 0.25f, 0.4f) > InkedWidth(one, 0.55f, 0.7f) + 0.15f, "the one has no flag");
    }
}
