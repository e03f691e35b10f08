/*
 * Connects the warehouse to the walkers through an interface. It keeps no state: the hero is
 * fetched anew by each call that needs one, so a change of hero takes effect at once.
 */
using Hexroad.Player;

namespace Hexroad.World.Characters;

/// <summary>The warehouse's eating and equipping, done by the current hero.</summary>
public sealed class Walker_Warehouse_Uses : I_Warehouse_Walker_Uses
{
    public bool HasCurWalker() => Player_Commands.GetCurWalker() != null;

    public bool IsCurWalkerAlive() => Walker_Commands_Battle.IsAlive(Player_Commands.GetCurWalker());

    public void Eat(ItemKinds item)
    {
        // Without a current hero the call does nothing and reports nothing; HasCurWalker lets the
        // caller ask first.
        if (Player_Commands.GetCurWalker() is { } walker)
            Walker_Commands_FoodEffects.ProcessEat(walker, ItemsCommands.S(item));
    }

    public void Equip(ItemKinds item)
    {
        if (Player_Commands.GetCurWalker() is { } walker)
            Walker_Commands_Inventory.AddToInv(ItemsCommands.S(item), walker);
    }

    public bool IsItemUsed(ItemKinds item) => Walker_Commands_Inventory.IsItemUsed(item);

    public void CheckEquipmentAfterRemoveItem(ItemKinds item) => Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(item);
}
