using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Book;

/// <summary>The items book's lists and openers, and crafting from the warehouse.</summary>
public static class ItemsBook_Commands
{
    /// <summary>The designed number of item slots; the items page passes its own count.</summary>
    public static int CountItemsPerPage = 18;
    /// <summary>No rule reads it: crafting costs nothing.</summary>
    public static int CraftPrice = 1;

    /// <summary>The book window; none until the map screen sets it.</summary>
    public static I_ItemsBook? Book => ItemsManager.I.itemsBook;

    public static void ShowBook() => Book?.Show();

    public static void ShowItem(ItemKinds kind)
    {
        if (Book == null)
            return;
        Book.pages.ShowItem(kind);
        if (!Book.isOpened)
            Book.Show();
    }

    public static void ShowItems()
    {
        if (Book == null)
            return;
        Book.pages.ShowItems();
        if (!Book.isOpened)
            Book.Show();
    }

    public static void OnStartNewGame() => Book?.pages.OnStartNewGame();

    /// <summary>In catalogue order; None lists every type.</summary>
    public static List<sItem> GetKnowedItems(ItemTypes type) =>
        [.. ItemsManager.I.itemsDict.dict.Values.Where(i => i.descr.isKnown && i.descr.itemKind != ItemKinds.None
            && (type == ItemTypes.None || i.descr.itemType == type))];

    /// <summary>A page beyond the list, or a page size of 0 or less, lists nothing.</summary>
    public static List<sItem> GetKnowedItemsPerPage(ItemTypes type, int page, int itemsPerPage)
    {
        var all = GetKnowedItems(type);
        if (itemsPerPage <= 0 || page < 0)
            return [];
        return [.. all.Skip(page * itemsPerPage).Take(itemsPerPage)];
    }

    /// <summary>A row's need is the sum of every row of the same item, so Cloth + Cloth needs 2 Cloth.</summary>
    public static bool IsAvCompsOfRecipe(sRecipe recipe)
    {
        foreach (var row in recipe.comps)
        {
            int need = recipe.comps.Where(r => r.item == row.item).Sum(r => r.count);
            if (Player_Warehouse_Commands.GetCount(row.item) < need)
                return false;
        }
        return true;
    }

    public static bool IsAvCraft(sItem item) =>
        Walker_Commands_Battle.IsAlive(Player_Commands.GetCurWalker())
        && item.HasRecipe() && item.M_Recipe.isKnown && IsAvCompsOfRecipe(item.M_Recipe);

    public static Color GetInfoColorForCraft(ItemKinds kind)
    {
        var a = ItemsManager.I.inventoryCells_Assets;
        bool av = IsAvCompsOfRecipe(ItemsCommands.S(kind).M_Recipe);
        return a == null ? Color.White : av ? a.C_Craft_A : a.C_Craft_P;
    }

    /// <summary>The tutorial's craft hint.</summary>
    public static bool IsAvInstrumentOrWeaponCraft() =>
        ItemsManager.I.itemsDict.dict.Values.Any(i =>
            (i.descr.itemType == ItemTypes.Weapon || i.descr.itemType == ItemTypes.Artifact) && IsAvCraft(i));

    /// <summary>
    /// The craft button: tests everything before anything changes, and tells why it refuses. True when
    /// the item was crafted, so the button can show the new items.
    /// </summary>
    public static bool OnClick_Craft(sItem item)
    {
        SoundCommands.Play(Sounds.Click);
        if (IsAvCraft(item))
        {
            if (Player_Warehouse_Commands.HasCellForItem(item.descr.itemKind))
            {
                Craft(item);
                return true;
            }
            Player_Message_Commands.ShowMessageUp(LocalStrings.Message_Pathfinder_NoPlaceInInventory);
        }
        else if (Walker_Commands_Battle.IsAlive(Player_Commands.GetCurWalker()))
            Player_Message_Commands.ShowMessageUp(LocalStrings.Label_NoResourcesToCraft);
        else
            Player_Message_Commands.ShowMessageUp(LocalStrings.Label_NoAliveWalkerToCraft);
        return false;
    }

    /// <summary>
    /// Tests nothing. The new items enter the warehouse before any component leaves, and a worn component
    /// hands its slot to a crafted item of its own type.
    /// </summary>
    public static void Craft(sItem item)
    {
        SoundCommands.Play(Sounds.Recipes_CraftItem);
        Player_Warehouse_Commands.AddToCell(item.descr.itemKind, item.M_Recipe.countRes);
        var walker = Player_Commands.GetCurWalker();
        foreach (var row in item.M_Recipe.comps)
        {
            if (walker != null && Walker_Commands_Inventory.IsItemUsed(row.item) && item.descr.itemType == row.SItem.descr.itemType)
                Walker_Commands_Inventory.AddToInv(item, walker);
            Player_Warehouse_Commands.RemFromCell(row.item, row.count);
            Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(row.item);
        }
        Events.Broadcast(MessageKinds.ON_ITEM_CRAFTED);
    }
}
