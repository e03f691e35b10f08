/*
 * Tests the generators that drop items on the map, in two parts: the turn step that places an item
 * near a generator, and the weighted choice between items. Both tests build a ContentsRig for its
 * set-up alone and then work through the static commands.
 */
using Hexroad.Player;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Contents.ContentsRig;
using Hexroad.Player.Items;

namespace Hexroad.Tests.World.Contents;

public class ResourceGeneratorTests
{
    static Cell Place => At(3, 1);

    [Fact]
    public void A_sure_generator_drops_on_a_neighbour_of_its_ground_until_its_radius_holds_its_maximum()
    {
        _ = new ContentsRig();
        SurfaceCommands.Setup(Place, SurfaceKinds.Hills);
        var hills = GridGeometry.GetNeighbours(Place)[2];
        SurfaceCommands.Setup(hills, SurfaceKinds.Hills);
        // The chance is 100 and both the radius and the maximum are 1, so the first turn drops the
        // item and the second finds the quota full.
        ResourceGeneration_Commands.AddGenerator(Place, 100, 1, 1, [new ItemCount(ItemKinds.Woods, 5)]);

        ResourceGeneration_Commands.ProcessTurn();
        ResourceGeneration_Commands.ProcessTurn();

        Assert.Equal(ItemKinds.Woods, hills.comps.C_Item?.itemKind);
        Assert.Single(GridGeometry.Cells, c => c.comps.C_Item != null);
        Assert.False(ResourceGeneration_Commands.IsAvToGenerateRecources(Place));
    }

    [Theory]
    // weights of Rope, Axe and Sword; with single weights every draw is 0 and the first entry wins
    [InlineData(1, 1, 1, ItemKinds.Rope)]
    [InlineData(0, 0, 1, ItemKinds.Rope)]
    public void Equal_draws_keep_the_earlier_entry(int rope, int axe, int sword, ItemKinds expected)
    {
        _ = new ContentsRig();

        // A weight of 1 gives no lead over 0: in the second row Sword only ties with Rope, and the
        // earlier Rope stays.
        var chosen = ResourceGeneration_Commands.ChooseItem([new(ItemKinds.Rope, rope), new(ItemKinds.Axe, axe), new(ItemKinds.Sword, sword)]);

        Assert.Equal(expected, chosen);
    }
}
