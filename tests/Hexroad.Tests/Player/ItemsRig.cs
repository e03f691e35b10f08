using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Presentation;

namespace Hexroad.Tests.Player;

/// <summary>The interface rig with the item, player and difficulty managers started, and a fake walker side.</summary>
sealed class ItemsRig
{
    public readonly InterfaceRig Ui = new();
    public readonly FakeWalker Walker = new();

    public ItemsRig(DifKinds dif = DifKinds.Norm, int seed = 1)
    {
        TestEngine.Manager<DifManager>().Setup(dif);
        TestEngine.Manager<ItemsManager>();
        TestEngine.Manager<Player_Manager>();
        Player_Warehouse_Commands.walkerUses = Walker;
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

    public PopupDialog_Game_MessageUp MessageUp => Ui.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);

    /// <summary>The text of the one-line message when it is open, else nothing.</summary>
    public string? Message => MessageUp.IsActiveAndEnabled ? MessageUp.text.Text : null;

    /// <summary>Marks a dialog open as far as the double touch asks.</summary>
    public void Open(PopUpDialogKinds kind) => Ui.Container.GetDialog(kind)!.GameObject.SetActive(true);
}

/// <summary>Records what the warehouse asks of the current walker.</summary>
sealed class FakeWalker : I_Warehouse_Walker_Uses
{
    public bool exists = true;
    public bool alive = true;
    public readonly List<ItemKinds> eaten = [];
    public readonly List<ItemKinds> equipped = [];
    public readonly List<ItemKinds> checkedAfterRemove = [];

    public bool HasCurWalker() => exists;
    public bool IsCurWalkerAlive() => alive;
    public void Eat(ItemKinds item) => eaten.Add(item);
    public void Equip(ItemKinds item) => equipped.Add(item);
    public bool IsItemUsed(ItemKinds item) => equipped.Contains(item);
    public void CheckEquipmentAfterRemoveItem(ItemKinds item) => checkedAfterRemove.Add(item);
}
