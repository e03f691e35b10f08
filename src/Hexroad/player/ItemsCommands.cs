namespace Hexroad.Player;

public static class ItemsCommands
{
    /// <summary>The catalogue record; the kind must be in the catalogue.</summary>
    public static sItem S(ItemKinds kind) => ItemsManager.I.itemsDict.GetSItem(kind);
}
