using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>One item in a recipe slot, with its craft flag; a tap opens the item's page.</summary>
public sealed class ItemBooks_Item_Base_RecipeComp : Behaviour
{
    public UIImage? image;
    public UIImage? iFlagCraft;
    public ItemKinds item;

    /// <summary>The counts are not shown.</summary>
    public void Setup(ItemKinds item, int countHave, int countNeed)
    {
        this.item = item;
        UpdateFlagCraft(iFlagCraft, item);
        if (image == null)
            return;
        image.GameObject.SetActive(item != ItemKinds.None);
        if (item != ItemKinds.None)
            image.Sprite = ItemsCommands.S(item).descr.sprite;
    }

    /// <summary>A craft flag, here or on a book slot: shown exactly when the item can be crafted now.</summary>
    public static void UpdateFlagCraft(UIImage? iFlagCraft, ItemKinds item)
    {
        if (iFlagCraft == null)
            return;
        var s = item == ItemKinds.None ? null : ItemsCommands.S(item);
        bool show = s != null && s.HasRecipe() && ItemsBook_Commands.IsAvCraft(s);
        iFlagCraft.GameObject.SetActive(show);
        if (show)
            iFlagCraft.Color = ItemsBook_Commands.GetInfoColorForCraft(item);
    }

    public void OnClick()
    {
        if (item == ItemKinds.None)
            return;
        SoundCommands.Play(Sounds.Click);
        ItemsBook_Commands.ShowItem(item);
    }
}
