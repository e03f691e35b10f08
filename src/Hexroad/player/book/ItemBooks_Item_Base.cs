/*
 * Pages through the known recipes that use the shown item. UpdateView fetches the list and returns
 * to page 0; the arrows go through Turn, which moves the page and has Draw refill the slots.
 * Initialize must run first, as the slot count is the page size.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>The known recipes this item is used in, a page of slots at a time; hidden when there are none.</summary>
public sealed class ItemBooks_Item_Base : I_ItemBook_Item_Comp
{
    public int page;
    public int maxPage;
    public List<sItem> baseList = [];
    public List<ItemBooks_Item_Base_RecipeComp> comps = [];
    public GameObject? go_ArrowLeft;
    public GameObject? go_ArrowRight;

    public override void Initialize() => comps = GameObject.GetComponentsInChildren<ItemBooks_Item_Base_RecipeComp>(includeInactive: true);

    public override void UpdateView(sItem item)
    {
        base.UpdateView(item);
        baseList = Recipes_Commands.GetKnowedRecipesFromItem(item.descr.itemKind);
        page = 0;
        // Last page index, rounded up: 13 recipes in 6 slots give 18 / 6 - 1 = 2, and an empty
        // list gives -1.
        maxPage = comps.Count == 0 ? 0 : (baseList.Count + comps.Count - 1) / comps.Count - 1;
        Draw();
        GameObject.SetActive(baseList.Count > 0);
    }

    public bool IsNeedListButtons() => maxPage > 0;

    public void OnClick_Left() => Turn(-1);

    public void OnClick_Right() => Turn(1);

    void Turn(int by)
    {
        SoundCommands.Play(Sounds.Click);
        // Math.Clamp throws if its maximum is below its minimum, so a maxPage of -1 is raised to
        // 0.
        page = Math.Clamp(page + by, 0, Math.Max(maxPage, 0));
        Draw();
    }

    void Draw()
    {
        for (int i = 0; i < comps.Count; i++)
        {
            int at = page * comps.Count + i;
            comps[i].Setup(at < baseList.Count ? baseList[at].descr.itemKind : ItemKinds.None, 0, 0);
        }
        go_ArrowLeft?.SetActive(maxPage > 0 && page > 0);
        go_ArrowRight?.SetActive(maxPage > 0 && page < maxPage);
    }
}
