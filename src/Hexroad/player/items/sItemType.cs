/*
 * Ties an item type to its text key and to two icons, either of which may be null.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.Player.Items;

/// <summary>An item type's tab: its name and icons.</summary>
public sealed class sItemType
{
    public ItemTypes itemType;
    public LocalStrings name;
    public Sprite? image_Active;
    public Sprite? image_Inactive;

    public sItemType(ItemTypes itemType, LocalStrings name, Sprite? image_Active, Sprite? image_Inactive)
    {
        this.itemType = itemType;
        this.name = name;
        this.image_Active = image_Active;
        this.image_Inactive = image_Inactive;
    }

    /// <summary>
    /// Looked up from the key at each read, so no resolved text is kept here.
    /// </summary>
    public string Name => LSM.S(name);
}
