/*
 * Checks that changes to a warehouse cell reach the view hung on it, once for adding items and
 * once for eating them. Each test attaches CellViewSpy objects to cells of a fresh ItemsRig, runs
 * the static warehouse commands, and compares the redraw count and the recorded argument arrays.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

/// <summary>Counts redraws and records the animations asked of a cell view.</summary>
sealed class CellViewSpy : I_Inventory_Cell_View
{
    public int updates;
    /// <summary>The flourishes played; none for a view without animations.</summary>
    public List<object[]>? played { get; init; }
    public void UpdateView() => updates++;
    public void PlayItemUse(object[] pars) => played?.Add(pars);
}

public class InventoryCellViewTests
{
    [Fact]
    public void Adding_towards_a_chosen_cell_redraws_it_and_plays_the_flourish_on_the_kind_s_cell()
    {
        var rig = new ItemsRig();
        var stackView = new CellViewSpy { played = [] };
        rig.Cells[2].view = stackView;
        // Views are called during the command itself, so the spy has to be attached before this
        // first add.
        W.AddToCell(rig.Cells[2], Steel, 2);
        Assert.Equal(1, stackView.updates);

        // Dropped elsewhere, the item joins the stack and the stack's cell shows it.
        rig.Cells[7].view = new CellViewSpy();
        // Cell 7 is just the requested target. Steel already lies in cell 2, so the redraw count
        // there goes from 1 to 2, and the second flourish carries 3, the amount added, not the
        // total of 5.
        W.AddToCell(rig.Cells[7], Steel, 3);

        Assert.Equal(2, stackView.updates);
        Assert.Equal(2, stackView.played!.Count);
        Assert.Equal(new object[] { Steel, 3 }, stackView.played[1]);
    }

    [Fact]
    public void Eating_plays_the_flourish_with_minus_one_and_a_view_without_animations_is_skipped()
    {
        var rig = new ItemsRig();
        W.AddToCell(Food_Health, 3);
        W.AddToCell(Food_Attack, 3);
        var view = new CellViewSpy { played = [] };
        rig.Cells[0].view = view;
        // With played left null the spy drops the flourish, while the eaten list still has to show
        // Food_Attack.
        rig.Cells[1].view = new CellViewSpy();
        rig.Open(PopUpDialogKinds.Game_WalkerInfo);
        var eaten = rig.Eaten();

        W.UseItem(rig.Cells[0]);
        W.UseItem(rig.Cells[1]);

        Assert.Equal(new object[] { Food_Health, -1 }, Assert.Single(view.played!));
        Assert.Equal([Food_Health, Food_Attack], eaten);
    }
}
