/*
 * Puts enemies, dens, items and fog on the cells of a test map and reads from the live views
 * whether badges are shown and how opaque the fog is. The badge test adds, clears and walks out of
 * fog step by step, reading the view after each change. The scroll test fills the new top row
 * inside the scroll's callback and looks at it one frame later. Each test builds its ViewsRig
 * before it touches a cell.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Views;

/// <summary>The fog hides what stands on its cell: no badge over it, and nothing seen through it while it comes.</summary>
public class FogViewsTests
{
    static bool BadgeShown(Walker w) =>
        ((Walker_View)w.View!).comps[Walker_View_Comp_Kinds.EnemyPars].GameObject.ActiveInHierarchy;

    static bool DenBadgeShown(Cell cell) => View(cell).comps.C_Den!.goHealth.ActiveInHierarchy;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enemys_and_a_dens_badges_hide_under_fog_and_show_when_it_clears_or_the_enemy_walks_out(bool fogFirst)
    {
        var rig = new ViewsRig();
        Cell enemyCell = At(3, 0), denCell = At(3, 2), open = At(4, 0);
        // With fogFirst the enemy and the den are created under fog, and the later calls set fog
        // on a cell that has it already; otherwise the fog comes over badges that exist.
        if (fogFirst)
        {
            Constructor.Setup_CellComp_Fog(enemyCell, true);
            Constructor.Setup_CellComp_Fog(denCell, true);
        }
        var enemy = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, enemyCell);
        Den_Commands.CreateDen(denCell, Den_Kinds.Cave1, [new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 100, 1)]);
        Constructor.Setup_CellComp_Fog(enemyCell, true);
        Constructor.Setup_CellComp_Fog(denCell, true);
        rig.Step(30);
        Assert.False(BadgeShown(enemy));
        Assert.False(DenBadgeShown(denCell));

        Constructor.Setup_CellComp_Fog(denCell, false);
        Assert.True(DenBadgeShown(denCell));
        // The enemy leaves while its old cell keeps its fog, so the badge has to follow the cell
        // the walker stands on now.
        Walker_Commands.PlaceWalker(enemy, open);
        Assert.True(BadgeShown(enemy));
        Walker_Commands.PlaceWalker(enemy, enemyCell);
        Assert.False(BadgeShown(enemy));
        // This time the walker stays put, so clearing the fog alone must bring the badge back.
        Constructor.Setup_CellComp_Fog(enemyCell, false);
        Assert.True(BadgeShown(enemy));
    }

    [Fact]
    public void After_a_scroll_the_new_top_rows_fog_covers_its_cells_from_the_first_frame()
    {
        var rig = new ViewsRig();
        bool done = false;
        MapSample.Scroll(() =>
        {
            // What the next event puts on the new top row comes before its fog, as in the turn loop.
            foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
                Constructor.Setup_CellComp_Item(cell, ItemKinds.Sword);
            GridRows_Constructor.SetupFogOnRowChanged();
            done = true;
        });
        Assert.True(rig.StepUntil(() => done));
        rig.Step();
        foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
        {
            var fog = View(cell).comps.C_Fog!;
            Assert.True(fog.GameObject.ActiveInHierarchy);
            // A fog still fading in would have a lower alpha here and let the row's items show
            // through.
            Assert.Equal(1f, fog.image.Color.Alpha, 0.01f);
        }
    }
}
