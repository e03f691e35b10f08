using System.Globalization;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// One resource a ruined building needs: the item's picture in a slot (a tap opens its book page)
/// and how many the warehouse holds of how many are needed, green when enough.
/// </summary>
public sealed class UI_Panel_Building_ResourceView : Behaviour
{
    public static readonly float Size = 84f;

    public ItemBooks_Item_Base_RecipeComp comp = null!;
    public Label tCount = null!;

    public static UI_Panel_Building_ResourceView Build(Component parent, string name)
    {
        var slot = UiKit.Panel(parent, PanelKinds.Inset, name);
        slot.RectTransform.SetSize(Size, Size + 30);
        var view = slot.GameObject.AddComponent<UI_Panel_Building_ResourceView>();
        view.comp = slot.GameObject.AddComponent<ItemBooks_Item_Base_RecipeComp>();
        slot.GameObject.AddComponent<Button>().onClick += view.comp.OnClick;
        view.comp.image = UIFactory.CreateImage(slot, "Image");
        view.comp.image.RectTransform.Place(12, 10, Size - 24, Size - 24);
        view.comp.image.PreserveAspect = true;
        view.comp.image.RaycastTarget = false;
        view.tCount = UiKit.Text(slot, "", UiStyle.SmallSize, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Count");
        view.tCount.RectTransform.Place(0, Size - 6, Size, 30);
        return view;
    }

    /// <summary>None hides the picture and the count.</summary>
    public void Setup(ItemKinds item, int countHave, int countNeed)
    {
        comp.Setup(item, countHave, countNeed);
        tCount.GameObject.SetActive(item != ItemKinds.None);
        tCount.Text = countHave.ToString(CultureInfo.InvariantCulture) + "/" + countNeed.ToString(CultureInfo.InvariantCulture);
        tCount.Color = countHave >= countNeed ? Palette.Good : Palette.Bad;
    }
}
