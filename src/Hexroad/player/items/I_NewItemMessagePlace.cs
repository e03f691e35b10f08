namespace Hexroad.Player.Items;

/// <summary>A place that shows a floating item-change message; the views fill it in.</summary>
public interface I_NewItemMessagePlace
{
    void ShowMessage(ItemKinds item, int count);
}
