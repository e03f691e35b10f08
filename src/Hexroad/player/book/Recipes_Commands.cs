using Hexroad.Core;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>Learning items and recipes. Knowledge only grows during a game.</summary>
public static class Recipes_Commands
{
    public static void KnowItem(ItemKinds kind, bool isNeedToAlert)
    {
        var item = ItemsCommands.S(kind);
        if (item.descr.isKnown)
            return;
        item.descr.isKnown = true;
        if (isNeedToAlert)
            Events.Broadcast(MessageKinds.ALERT_ITEM_KNOWED, kind);
        item.M_Recipe.isKnown = true;
    }

    /// <summary>The recipe alert comes only for an item that was known while its recipe was not.</summary>
    public static void KnowRecipe(ItemKinds kind, bool isNeedToAlert)
    {
        var item = ItemsCommands.S(kind);
        if (!item.descr.isKnown)
            KnowItem(kind, false);
        if (!item.M_Recipe.isKnown && isNeedToAlert)
            Events.Broadcast(MessageKinds.ALERT_RECIPE_KNOWED, kind);
        item.M_Recipe.isKnown = true;
        item.descr.isKnown = true;
    }

    public static bool IsRecipeKnown(ItemKinds kind)
    {
        var item = ItemsCommands.S(kind);
        return item.HasRecipe() && item.M_Recipe.isKnown;
    }

    /// <summary>The catalogue items, in catalogue order, whose known recipe has a row of this kind.</summary>
    public static List<sItem> GetKnowedRecipesFromItem(ItemKinds kind) =>
        [.. ItemsManager.I.itemsDict.dict.Values.Where(i => i.M_Recipe.isKnown && i.M_Recipe.comps.Exists(c => c.item == kind))];
}
