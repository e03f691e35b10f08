namespace Hexroad.Player;

/// <summary>
/// What the warehouse asks of the player's current walker: eating, equipping and the equipment check
/// after an item leaves. A seam until the walker rules stand; the default has no walker.
/// </summary>
public interface I_Warehouse_Walker_Uses
{
    bool HasCurWalker();
    bool IsCurWalkerAlive();
    void Eat(ItemKinds item);
    void Equip(ItemKinds item);
    bool IsItemUsed(ItemKinds item);
    void CheckEquipmentAfterRemoveItem(ItemKinds item);
}

public sealed class No_Warehouse_Walker : I_Warehouse_Walker_Uses
{
    public bool HasCurWalker() => false;
    public bool IsCurWalkerAlive() => false;
    public void Eat(ItemKinds item) { }
    public void Equip(ItemKinds item) { }
    public bool IsItemUsed(ItemKinds item) => false;
    public void CheckEquipmentAfterRemoveItem(ItemKinds item) { }
}
