using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>The item's recipe, row i in slot i; shown only for a known recipe with rows.</summary>
public sealed class ItemBooks_Item_Recipe : I_ItemBook_Item_Comp
{
    public List<ItemBooks_Item_Base_RecipeComp> comps = [];

    public override void UpdateView(sItem item)
    {
        base.UpdateView(item);
        foreach (var c in comps)
            c.Setup(ItemKinds.None, 0, 0);
        bool show = item.HasRecipe() && Recipes_Commands.IsRecipeKnown(item.descr.itemKind);
        GameObject.SetActive(show);
        if (!show)
            return;
        var rows = item.M_Recipe.comps;
        for (int i = 0; i < comps.Count && i < rows.Count; i++)
            comps[i].Setup(rows[i].item, Player_Warehouse_Commands.GetCount(rows[i].item), rows[i].count);
    }
}
