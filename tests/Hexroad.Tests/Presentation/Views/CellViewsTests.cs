/*
 * Checks that cell views follow the cell model: which component views exist, what is hidden, and
 * when pooled objects go back. Tests change a cell through the Constructor, which also updates the
 * view, or edit the model directly and then call CheckComps, UpdateView or broadcast a message to
 * bring the view in line. At, View and Constructor come from the statically imported ViewsRig, and
 * a rig must be built before they are used. Removed parts fade out over frames, so pool counts are
 * awaited with StepUntil.
 */
using Hexroad.Core.Pools;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Presentation.Views;

public class CellViewsTests
{
    [Fact]
    public void Every_model_cell_has_the_view_at_its_row_and_place_and_each_view_shows_the_cells_components()
    {
        var rig = new ViewsRig();
        for (int r = 0; r < 8; r++)
            for (int i = 0; i < 3; i++)
            {
                var cell = At(r, i);
                // The link is checked both ways: the model cell holds the view at its own row and
                // place, and that view points back to the same cell.
                Assert.Same(rig.World.gridRows_View.GetRow(r).GetCellView(i), cell.view);
                Assert.Same(cell, View(cell).cell);
                // Only components with a template have a view part, so the others are filtered
                // out. Both sides are sorted because the order of dictionary keys is not what is
                // tested.
                Assert.Equal(cell.comps.dict.Keys.Where(Cell_View_Comps_Builder.Templates.ContainsKey).Order(), View(cell).comps.dict.Keys.Order());
            }
    }

    [Fact]
    public void Fog_over_an_item_leaves_both_and_the_item_fades_out_to_the_pool_while_the_fog_stays()
    {
        var rig = new ViewsRig();
        var cell = At(4, 1);
        Constructor.Setup_CellComp_Item(cell, ItemKinds.Sword);
        Constructor.Setup_CellComp_Fog(cell, true);
        // The item's view is kept here because the cell view lets go of it as soon as the
        // component is removed, while the object itself lives on until its fade ends.
        var item = View(cell).comps.C_Item!;
        var fog = View(cell).comps.C_Fog;
        Assert.NotNull(fog);

        // Removing the entry from the dictionary changes the model alone; the view learns of it
        // only from the CheckComps call.
        cell.comps.dict.Remove(CellComp_Kinds.Item);
        View(cell).CheckComps();

        Assert.Null(View(cell).comps.C_Item);
        // Still active right after removal: the object is fading and reaches the pool, inactive,
        // some frames later.
        Assert.True(item.GameObject.ActiveSelf);
        Assert.True(rig.StepUntil(() => rig.Queued(PrefabKinds.CellView_Item) == 1));
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Same(fog, View(cell).comps.C_Fog);
    }

    [Fact]
    public void A_sync_without_a_model_change_adds_and_removes_nothing()
    {
        var rig = new ViewsRig();
        var cell = At(3, 0);
        Constructor.Setup_CellComp_Item(cell, ItemKinds.Sword);
        // Copies the current part objects, so that the comparison after two syncs would notice a
        // part that was replaced by a new one of the same kind.
        var before = View(cell).comps.dict.Values.ToList();
        View(cell).CheckComps();
        View(cell).CheckComps();
        Assert.Equal(before, View(cell).comps.dict.Values);
        Assert.Equal(0, rig.Queued(PrefabKinds.CellView_Item));
    }

    [Fact]
    public void The_view_port_hides_a_cell_without_ground_and_a_fogged_cell_until_the_mission_zone_reaches_it()
    {
        var rig = new ViewsRig();
        var bare = At(3, 1);
        SurfaceCommands.Setup(bare, SurfaceKinds.None);
        View(bare).UpdateView();
        Assert.False(View(bare).viewPort.GameObject.ActiveSelf);

        var fogged = At(3, 2);
        // The cell is put in zone 2, which the mission has not reached yet, before the fog is laid
        // on it.
        CellZones_Commands.Setup(fogged, 2);
        Constructor.Setup_CellComp_Fog(fogged, true);
        Assert.False(View(fogged).viewPort.GameObject.ActiveSelf);
        // The fog is active although the view port is not, so it must stay outside the view port's
        // object; moved under it, the fog would vanish with the ground.
        Assert.True(View(fogged).comps.C_Fog!.GameObject.ActiveInHierarchy);
        // Writing the zone does not redraw anything here, hence the explicit update. The fog is
        // still on the cell, so it is the zone alone that brings the view port back.
        MissionsManager.I.curMission.zone = 2;
        View(fogged).UpdateView();
        Assert.True(View(fogged).viewPort.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_item_under_enemy_loot_is_not_drawn_and_shows_again_when_the_loot_goes()
    {
        var rig = new ViewsRig();
        var cell = At(4, 0);
        Constructor.Setup_CellComp_Item(cell, ItemKinds.Sword);
        Constructor.Setup_CellComp_EnemyAward(cell, Hexroad.World.Characters.Battle.EnemyAward_Kinds.Enemy, new Hexroad.World.Characters.Battle.Award(ItemKinds.Rope, 1));
        var item = View(cell).comps.C_Item!;
        // The item's part stays in the cell view; only its image is switched off while the loot
        // lies there.
        Assert.False(item.image.GameObject.ActiveSelf);
        cell.comps.dict.Remove(CellComp_Kinds.Enemy_Award);
        View(cell).CheckComps();
        Assert.True(item.image.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A null text means the wording is not checked, since at zero health the badge is hidden.
    /// </summary>
    [Theory]
    [InlineData(3, true, "3")]
    [InlineData(0, false, null)]
    public void A_den_badge_shows_the_health_of_a_living_den_and_follows_its_changes(int health, bool shown, string? text)
    {
        var rig = new ViewsRig();
        var cell = At(3, 1);
        Constructor.Setup_CellComp_Den(cell, Den_Kinds.Cave1, []);
        // Starting from 5 makes both cases a real change, so a badge that ignored the message
        // would still read 5.
        cell.comps.C_Den!.health = 5;
        View(cell).UpdateView();
        var den = View(cell).comps.C_Den!;
        Assert.Equal("5", den.tHealth.Text);

        cell.comps.C_Den!.health = health;
        // No view update is called after the health is written, so the badge must react to this
        // message by itself.
        Hexroad.Core.Events.Broadcast(Hexroad.Core.MessageKinds.ON_DEN_PARS_CHANGED, cell);
        Assert.Equal(shown, den.goHealth.ActiveSelf);
        if (text != null)
            Assert.Equal(text, den.tHealth.Text);
    }

    [Theory]
    [InlineData(3, "-3")]
    [InlineData(12, "-12")]
    public void A_hurt_message_reads_minus_the_count_and_a_heal_plus_it_and_both_return_to_their_pools(int n, string hurt)
    {
        var rig = new ViewsRig();
        var cell = At(4, 1);
        Map_Effects.ShowHurtMessage(cell, n);
        Map_Effects.ShowHealMessage(cell, 2);
        var texts = View(cell).messagePlace.message_Place.GetComponentsInChildren<PopUpMessageView>();
        // Sorting both sides makes the order of the child objects irrelevant, and ordinal
        // comparison keeps the signs significant in any culture: for 3 both sides become "+2",
        // "-3".
        Assert.Equal(new[] { hurt, "+2" }.Order(StringComparer.Ordinal), texts.Select(t => t.value.Text).Order(StringComparer.Ordinal));
        Assert.True(rig.StepUntil(() => rig.Queued(PrefabKinds.Message_Hurt) == 1 && rig.Queued(PrefabKinds.Message_Heal) == 1));
    }
}
