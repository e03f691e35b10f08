using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI;
using static Hexroad.Player.ItemKinds;
using W = Hexroad.Player.Player_Warehouse_Commands;

namespace Hexroad.Tests.Player;

/// <summary>Counts redraws and records the animations asked of a cell view.</summary>
sealed class CellViewSpy : I_Inventory_Cell_View
{
    public int updates;
    public IAnimPlayer? anims { get; init; }
    public void UpdateView() => updates++;
}

sealed class AnimsSpy : AnimationController
{
    public readonly List<(AnimationKinds, object[])> played = [];
    public override void Play(AnimationKinds kind, params object[] pars) => played.Add((kind, pars));
}

public class InventoryCellViewTests
{
    static AnimsSpy Anims() => new GameObject("anims").AddComponent<AnimsSpy>();

    [Fact]
    public void Adding_towards_a_chosen_cell_redraws_it_and_plays_the_flourish_on_the_kind_s_cell()
    {
        var rig = new ItemsRig();
        var stackAnims = Anims();
        var stackView = new CellViewSpy { anims = stackAnims };
        rig.Cells[2].view = stackView;
        W.AddToCell(rig.Cells[2], Steel, 2);
        Assert.Equal(1, stackView.updates);

        // Dropped elsewhere, the item joins the stack and the stack's cell shows it.
        rig.Cells[7].view = new CellViewSpy();
        W.AddToCell(rig.Cells[7], Steel, 3);

        Assert.Equal(2, stackView.updates);
        Assert.Equal(2, stackAnims.played.Count);
        Assert.All(stackAnims.played, p => Assert.Equal(AnimationKinds.ItemUse, p.Item1));
        Assert.Equal(new object[] { Steel, 3 }, stackAnims.played[1].Item2);
    }

    [Fact]
    public void Eating_plays_the_flourish_with_minus_one_and_a_view_without_animations_is_skipped()
    {
        var rig = new ItemsRig();
        W.AddToCell(Food_Health, 3);
        W.AddToCell(Food_Attack, 3);
        var anims = Anims();
        rig.Cells[0].view = new CellViewSpy { anims = anims };
        rig.Cells[1].view = new CellViewSpy();
        rig.Open(PopUpDialogKinds.Game_WalkerInfo);
        var eaten = rig.Eaten();

        W.UseItem(rig.Cells[0]);
        W.UseItem(rig.Cells[1]);

        Assert.Equal(new object[] { Food_Health, -1 }, Assert.Single(anims.played).Item2);
        Assert.Equal([Food_Health, Food_Attack], eaten);
    }
}
