/*
 * Builds one record per item type from a name key and two icons. The order of the Add calls is the
 * order of any walk over the dictionary, whatever the enum numbers are, so moving a call moves the
 * type.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Player.Items;

/// <summary>The item types in tab order: Weapon, Artifact, Food, Material, then None for all items.</summary>
public sealed class ItemTypesDict
{
    public readonly OrderedDictionary<ItemTypes, sItemType> dict = [];

    public ItemTypesDict(ItemTypesAssets? a)
    {
        Add(new(ItemTypes.Weapon, LocalStrings.ItemTypes_Weapon_n, a?.S_Weapon_Active, a?.S_Weapon_Inactive));
        Add(new(ItemTypes.Artifact, LocalStrings.ItemTypes_Artifact_n, a?.S_Artifact_Active, a?.S_Artifact_Inactive));
        Add(new(ItemTypes.Food, LocalStrings.ItemTypes_Food_n, a?.S_Food_Active, a?.S_Food_Inactive));
        Add(new(ItemTypes.Material, LocalStrings.ItemTypes_Material_n, a?.S_Material_Active, a?.S_Material_Inactive));
        Add(new(ItemTypes.None, LocalStrings.ItemTypes_None_n, a?.S_None_Active, a?.S_None_Inactive));
    }

    /// <summary>
    /// Adding a type again replaces its record but keeps its old position.
    /// </summary>
    public void Add(sItemType type) => dict[type.itemType] = type;

    public sItemType S(ItemTypes type) => dict[type];
}
