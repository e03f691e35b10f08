/*
 * Maps matter tags to their display rows, each made of a text key and a flag. The constructor
 * fills the table without any assets, and S looks a tag up without throwing when it has no row.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Player.Items;

/// <summary>The names of the matters; Progress has no row.</summary>
public sealed class Items_Matter_Descr_Dict
{
    public readonly Dictionary<ItemMatters, s_Items_Matter_Descr> dict = [];

    /// <summary>
    /// ItemsManager.Build creates this table after the item catalogue, so on the first build it is
    /// still null while ItemsDict is being constructed.
    /// </summary>
    public static Items_Matter_Descr_Dict I => ItemsManager.I.mattersDict;

    public Items_Matter_Descr_Dict()
    {
        Add(new(ItemMatters.Food, LocalStrings.Items_Matters_Food, true));
        Add(new(ItemMatters.Weapon, LocalStrings.Items_Matters_Weapon, true));
        Add(new(ItemMatters.Armor, LocalStrings.Items_Matters_Armor, true));
        Add(new(ItemMatters.Artifact, LocalStrings.Items_Matters_Artifact, true));
        Add(new(ItemMatters.Material, LocalStrings.Items_Matters_Material, true));
        Add(new(ItemMatters.Key, LocalStrings.Items_Matters_Key, true));
        Add(new(ItemMatters.Perks, LocalStrings.Items_Matters_Perks, false));
        Add(new(ItemMatters.Money, LocalStrings.Items_Matters_Money, true));
        Add(new(ItemMatters.Ceed, LocalStrings.Items_Matters_Ceed, true));
        // The None tag has a real row with its own text, which differs from a tag that has no row.
        Add(new(ItemMatters.None, LocalStrings.Items_Matters_None, true));
        Add(new(ItemMatters.Antidote, LocalStrings.Items_Matters_Antidote, true));
        Add(new(ItemMatters.Exp, LocalStrings.Items_Matters_Exp, true));
        Add(new(ItemMatters.Trap, LocalStrings.Items_Matters_Trap, true));
        // This row and the next have no text of their own: they use LocalStrings.None with the
        // flag false.
        Add(new(ItemMatters.NewItemsOnConsumption, LocalStrings.None, false));
        Add(new(ItemMatters.Mined, LocalStrings.None, false));
    }

    public void Add(s_Items_Matter_Descr row) => dict[row.matter] = row;

    /// <summary>Nothing for a tag without a row (Progress).</summary>
    public s_Items_Matter_Descr? S(ItemMatters tag) => dict.GetValueOrDefault(tag);
}
