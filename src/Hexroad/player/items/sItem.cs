/*
 * Joins an item's descriptor, its matters and its recipe into one record. What the item can do
 * depends on its matters: ContainsMatter tests for a tag, GetMatter fetches the matter behind it,
 * and the M_ properties cast that matter to its own class. The record keeps the very list and
 * objects it is given, so a change to them shows wherever the record is shared.
 */
using Hexroad.Player.Book;

namespace Hexroad.Player.Items;

/// <summary>A catalogue record: descriptor, matters in the given order, recipe.</summary>
public sealed class sItem
{
    public sItemDescr descr;
    public List<I_sItemMatter> matters;
    public sRecipe M_Recipe;

    public sItem(sItemDescr descr, List<I_sItemMatter> matters, sRecipe recipe)
    {
        this.descr = descr;
        this.matters = matters;
        M_Recipe = recipe;
    }

    public bool ContainsMatter(ItemMatters tag) => matters.Exists(m => m.matter == tag);

    /// <summary>
    /// The first match in list order wins, so a second matter with the same tag is never returned;
    /// null when no matter has the tag.
    /// </summary>
    public I_sItemMatter? GetMatter(ItemMatters tag) => matters.Find(m => m.matter == tag);

    /// <summary>
    /// Null both when the tag is absent and when the matter under it is of another class, so test
    /// the result before use.
    /// </summary>
    public sItemMatter_Food? M_Food => GetMatter(ItemMatters.Food) as sItemMatter_Food;
    public sItemMatter_Weapon? M_Weapon => GetMatter(ItemMatters.Weapon) as sItemMatter_Weapon;
    /// <summary>The shields carry <see cref="sItemMatter_Armor"/> under this tag too.</summary>
    public sItemMatter_Armor? M_Armor => GetMatter(ItemMatters.Armor) as sItemMatter_Armor;
    public sItemMatter_Artifact? M_Artifact => GetMatter(ItemMatters.Artifact) as sItemMatter_Artifact;
    public sItemMatter_Material? M_Material => GetMatter(ItemMatters.Material) as sItemMatter_Material;
    public sItemMatter_Key? M_Key => GetMatter(ItemMatters.Key) as sItemMatter_Key;
    public sItemMatter_Perks? M_Perks => GetMatter(ItemMatters.Perks) as sItemMatter_Perks;
    public sItemMatter_Money? M_Money => GetMatter(ItemMatters.Money) as sItemMatter_Money;
    public sItemMatter_Ceed? M_Ceed => GetMatter(ItemMatters.Ceed) as sItemMatter_Ceed;
    public sItemMatter_Antidote? M_Antidote => GetMatter(ItemMatters.Antidote) as sItemMatter_Antidote;
    public sItemMatter_Exp? M_Exp => GetMatter(ItemMatters.Exp) as sItemMatter_Exp;
    public sItemMatter_Trap? M_Trap => GetMatter(ItemMatters.Trap) as sItemMatter_Trap;
    public sItemMatter_NewItemsOnConsumption? M_NewItemsOnConsumption =>
        GetMatter(ItemMatters.NewItemsOnConsumption) as sItemMatter_NewItemsOnConsumption;

    /// <summary>Every catalogue item carries one, so readers take it without a test.</summary>
    public sItemMatter_Progress M_Progress => (sItemMatter_Progress)GetMatter(ItemMatters.Progress)!;

    public bool HasRecipe() => M_Recipe.HasComps();

    /// <summary>
    /// Makes the item and its recipe unknown again; the matters are left as they are.
    /// </summary>
    public void Reset()
    {
        descr.isKnown = false;
        M_Recipe.isKnown = false;
    }
}
