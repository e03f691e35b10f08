using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Book;

/// <summary>The map screen's book button, with a badge while a learnt recipe has not been looked at.</summary>
public sealed class IntComp_ItemsBookButton : InterfaceComp
{
    public IntComp_ItemsBookButton_Alert alert = null!;

    // The badge hears these for the whole run, also while the map screen is away.
    public override void Initialize()
    {
        Events.AddListener(MessageKinds.ON_START_NEW_GAME, UpdateView);
        Events.AddListener<ItemKinds>(MessageKinds.ALERT_RECIPE_KNOWED, OnRecipeAlert);
        Events.AddListener<ItemKinds>(MessageKinds.ALERT_RECIPE_LOOKED, OnRecipeAlert);
    }

    void OnRecipeAlert(ItemKinds kind) => UpdateView();

    public override void UpdateView()
    {
        HudRules.ShowOutsideEditor(this);
        alert.GameObject.SetActive(ItemsManager.I?.alertProcessor?.HasNewRecipe() == true);
    }

    /// <summary>A book-titled button with its badge over the top right corner.</summary>
    public static IntComp_ItemsBookButton Make(Component parent)
    {
        var rt = UIFactory.Create(parent, "ItemsBookButton");
        var part = rt.GameObject.AddComponent<IntComp_ItemsBookButton>();
        part.kind = InterfaceComp_Kinds.ItemsBookButton;
        UiKit.Button(rt, LocalStrings.Label_Book_Items_Title, ButtonKinds.Secondary, part.OnClick, "Button").RectTransform.Stretch();
        var badge = Badge(rt, 28, "Alert");
        badge.RectTransform.SetAnchor(1, 0).SetPosition(10, -10);
        part.alert = badge.GameObject.AddComponent<IntComp_ItemsBookButton_Alert>();
        badge.GameObject.SetActive(false);
        return part;
    }

    /// <summary>The new-recipe mark, here and on the book's slots.</summary>
    public static UIImage Badge(Component parent, float size, string name)
    {
        var badge = UIFactory.CreateImage(parent, name, UiSprites.ShortMessage(parent.Engine, good: false));
        badge.Type = ImageType.Sliced;
        badge.RectTransform.SetSize(size, size);
        badge.RaycastTarget = false;
        var mark = UiKit.Text(badge, "!", size * 5 / 7f, Palette.GoldLight, TextAnchor.MiddleCenter, FontStyle.Bold, "Mark");
        mark.RectTransform.Stretch();
        mark.RaycastTarget = false;
        return badge;
    }

    public void OnClick()
    {
        if (HudRules.IsPlayerTurn)
            ItemsBook_Commands.ShowBook();
    }
}
