using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Presentation;
using Hexroad.World.Characters;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

/// <summary>The interface rig with the item, walker, player and difficulty managers started, and a current hero.</summary>
sealed class ItemsRig
{
    public readonly InterfaceRig Ui = new();
    public readonly Walker Hero;

    public ItemsRig(DifKinds dif = DifKinds.Norm, int seed = 1)
    {
        TestEngine.Manager<DifManager>().Setup(dif);
        TestEngine.Manager<GameManager>();
        TestEngine.Manager<MissionsManager>();
        TestEngine.Manager<ItemsManager>();
        TestEngine.Manager<Walkers_Manager>();
        TestEngine.Manager<Player_Manager>();
        Hero = Walker_Commands.CreateWalker(Walker_Kinds.Player_Male_1);
        Player_Manager.I.walkers.collection.Add(Hero);
        Player_Manager.I.curWalker.Set(Hero);
        Random.Reseed(seed);
    }

    public RandomSource Random => Ui.Engine.Random;

    public List<Inventory_Cell> Cells => Player_Manager.I.inventory.cells;

    public (ItemKinds, int)[] Contents() => [.. Cells.Select(c => (c.item, c.count))];

    /// <summary>Each cell in order gets one of these kinds with count 1.</summary>
    public void Fill(params ItemKinds[] kinds)
    {
        foreach (var k in kinds)
            Player_Warehouse_Commands.AddToCell(k, 1);
    }

    public static readonly ItemKinds[] SixteenKinds =
    [
        ItemKinds.Dagger, ItemKinds.Axe, ItemKinds.Sword, ItemKinds.Bow, ItemKinds.Shield_Wooden, ItemKinds.Shield_Steel,
        ItemKinds.Crossbow, ItemKinds.Steel, ItemKinds.Woods, ItemKinds.Gold_Coin, ItemKinds.Sapphire, ItemKinds.Rope,
        ItemKinds.Cloth, ItemKinds.Reburn, ItemKinds.Gold, ItemKinds.Food_Health,
    ];

    /// <summary>Learns the items without an alert, as a mission start does.</summary>
    public static void Know(params ItemKinds[] kinds)
    {
        foreach (var k in kinds)
            Recipes_Commands.KnowItem(k, false);
    }

    /// <summary>A market stock cell offering one of the kind.</summary>
    public static Inventory_Cell Stock(ItemKinds kind)
    {
        var cell = new Inventory_Cell(Inventory_Cell_Types.Market_Sell, Inventory_Cell_Kinds.None);
        cell.Setup(kind, 1);
        return cell;
    }

    public PopupDialog_Game_MessageUp MessageUp => Ui.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);

    /// <summary>The text of the one-line message when it is open, else nothing.</summary>
    public string? Message => MessageUp.IsActiveAndEnabled ? MessageUp.text.Text : null;

    /// <summary>Marks a dialog open as far as the double touch asks.</summary>
    public void Open(PopUpDialogKinds kind) => Ui.Container.GetDialog(kind)!.GameObject.SetActive(true);

    public static bool IsWorn(ItemKinds kind) => Walker_Commands_Inventory.IsItemUsed(kind);

    /// <summary>The items eaten from now on.</summary>
    public List<ItemKinds> Eaten()
    {
        var eaten = new List<ItemKinds>();
        Action<Walker, sItem> h = (_, item) => eaten.Add(item.descr.itemKind);
        Hexroad.Core.Events.AddListener(Hexroad.Core.MessageKinds.ON_WALKER_EAT_ITEM, h);
        return eaten;
    }
}
