/*
 * Puts Steel on a map cell, then Dagger over it, then clears the cell, to show that a second item
 * replaces the first; it starts MapConstructorManager itself because the rig does not.
 */
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Player;

public class ItemsOnCellsTests
{
    [Fact]
    public void An_item_is_put_on_a_cell_replaced_and_taken_off_through_the_constructor()
    {
        new ItemsRig();
        TestEngine.Manager<MapConstructorManager>();
        var cell = new Cell();

        ItemsCommands.CreateAtCell(cell, ItemKinds.Steel);
        ItemsCommands.CreateAtCell(cell, ItemKinds.Dagger);
        Assert.Equal(ItemKinds.Dagger, cell.comps.C_Item!.itemKind);

        ItemsCommands.Clear(cell);
        Assert.False(cell.comps.Contains(CellComp_Kinds.Item));
    }
}
