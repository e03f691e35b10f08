/*
 * Keeps the list behind the new-recipe alerts. The constructor subscribes to two messages: one
 * adds a kind, the other removes it, and the two HasNewRecipe methods answer for one kind or for
 * the whole list. A new game empties the list while the subscriptions stay.
 */
using Hexroad.Core;

namespace Hexroad.Player.Items;

/// <summary>The recipes learnt and not yet looked at; it listens for the whole run.</summary>
public sealed class Items_AlertProcessor
{
    public readonly List<ItemKinds> newRecipes = [];

    readonly Action<ItemKinds> onRecipeKnowed;
    readonly Action<ItemKinds> onRecipeLooked;

    public static Items_AlertProcessor I => ItemsManager.I.alertProcessor;

    public Items_AlertProcessor()
    {
        onRecipeKnowed = OnRecipeKnowed;
        onRecipeLooked = OnRecipeLooked;
        Events.AddListener(MessageKinds.ALERT_RECIPE_KNOWED, onRecipeKnowed);
        Events.AddListener(MessageKinds.ALERT_RECIPE_LOOKED, onRecipeLooked);
    }

    public void OnRecipeKnowed(ItemKinds kind)
    {
        // A kind is held at most once, so the single Remove in OnRecipeLooked is enough to end its
        // alert.
        if (!newRecipes.Contains(kind))
            newRecipes.Add(kind);
    }

    /// <summary>
    /// Looking at a recipe that has no alert changes nothing.
    /// </summary>
    public void OnRecipeLooked(ItemKinds kind) => newRecipes.Remove(kind);

    public bool HasNewRecipe(ItemKinds kind) => newRecipes.Contains(kind);

    public bool HasNewRecipe() => newRecipes.Count > 0;

    public void OnStartNewGame() => newRecipes.Clear();
}
