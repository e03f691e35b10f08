/*
 * Covers the market and farm windows of the side panel area, opened directly through
 * IntComp_UI_Panels_Commands on a building beside the hero. The market test checks prices, refusal
 * messages and that a tap moves neither gold nor goods. The farm test checks that seeds are
 * accepted only while the window is open. The two differ on closing: the market leaves the map,
 * the farm stays.
 */
using Hexroad.Player;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.Presentation.Panels;

public class UnusedBuildingWindowsTests
{
    static Cell Beside => GridRows_Constructor.GridRows.GetRow(5).cells[2];

    /// <summary>
    /// An empty refusal means no message is expected; otherwise it is the name of a LocalStrings
    /// member, parsed below.
    /// </summary>
    [Theory]
    [InlineData(true, 100, "")]
    [InlineData(true, 0, "Label_Building_NoMoney")]
    [InlineData(false, 100, "Label_Building_Building_NoWalkerNear")]
    public void The_market_window_shows_the_stock_buys_nothing_and_takes_its_building_away_on_closing(bool byWalker, int money, string refusal)
    {
        var rig = new PanelsRig();
        Player_Warehouse_Commands.RemMoney(Player_Warehouse_Commands.GetMoney());
        Player_Warehouse_Commands.AddMoney(money);
        BuildingCommands.Create(Beside, BuildingKinds.Market, BuildingStates.Working);
        var market = (Building_Core_Market)Beside.comps.C_Building!.core;
        // Slot 0 is left without goods, so the first two cells must show "0" and the sword's
        // buying price.
        market.items[1] = ItemKinds.Sword;
        IntComp_UI_Panels_Commands.Show_BuildingMarketWindow(Beside, byWalker);
        rig.Settle();
        var panel = MapScreenInterface.UI_Panels!.P_Market!;
        Assert.False(market.hasNewGoods);
        Assert.Equal(["0", ItemsCommands.GetPriceForBuy(ItemKinds.Sword).ToString()], panel.cells.cells.Take(2).Select(c => c.tCost.Text));

        int swords = Player_Warehouse_Commands.GetCount(ItemKinds.Sword);
        rig.Tap(panel.cells.cells[1].GameObject);
        bool message = Hexroad.Core.GameDialogs.IsOpened(Hexroad.Core.PopUpDialogKinds.Game_MessageUp);
        Assert.Equal(refusal != "", message);
        if (message)
            Assert.Equal(Hexroad.Core.Texts.LSM.S(Enum.Parse<Hexroad.Core.Texts.LocalStrings>(refusal)),
                rig.Dialog<Hexroad.Presentation.UI.Dialogs.PopupDialog_Game_MessageUp>(Hexroad.Core.PopUpDialogKinds.Game_MessageUp).text.Text);
        // Holds for the first row too, where the walker is present with 100 gold.
        Assert.Equal((swords, money), (Player_Warehouse_Commands.GetCount(ItemKinds.Sword), Player_Warehouse_Commands.GetMoney()));

        // Goes through the close button's handler, and the building is gone without waiting for
        // the fade-out.
        MapScreenInterface.UI_Panels!.OnClick_Close();
        Assert.Null(Beside.comps.C_Building);
    }

    [Fact]
    public void The_farm_window_lets_seeds_onto_its_beds_only_while_the_walker_is_in_it()
    {
        var rig = new PanelsRig();
        BuildingCommands.Create(Beside, BuildingKinds.Farm, BuildingStates.Working);
        IntComp_UI_Panels_Commands.Show_BuildingFarmWindow(Beside, true);
        Assert.True(Buildnig_Farm_Commands.IsAvCeedPlaceInFarm());
        MapScreenInterface.UI_Panels!.Close();
        // The query takes no cell, so its answer follows the open window. It turns false at the
        // close itself, before the rig settles.
        Assert.False(Buildnig_Farm_Commands.IsAvCeedPlaceInFarm());
        rig.Settle();
        Assert.Equal(BuildingKinds.Farm, Beside.comps.C_Building!.buildingKind);
    }
}
