namespace Hexroad.Player.Book;

/// <summary>Back to the items page.</summary>
public sealed class ItemBooks_Item_ButtonBack : I_ItemBook_Item_Comp
{
    public void OnClick() => ItemsBook_Commands.ShowItems();
}
