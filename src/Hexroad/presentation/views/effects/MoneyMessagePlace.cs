/*
 * Listens for money changes while enabled and shows each as a rising number. ShowMessage chooses
 * between two ways: a place with a RectTransform gets a label built on the interface, any other
 * gets a pooled PopUpMessageView in the world. Both show the absolute amount, and picture or
 * colour tells gain from loss.
 */
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Pars;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views;

/// <summary>Where a change of the player's gold rises: its size without a sign, with a gain or a loss picture.</summary>
public sealed class MoneyMessagePlace : Behaviour
{
    public GameObject message_Place = null!;
    public Sprite? sMoney_Add;
    public Sprite? sMoney_Rem;
    /// <summary>
    /// One stored delegate serves both adding and removing, so the same listener that was added is
    /// taken off.
    /// </summary>
    readonly Action<int> onMoneyChanged;

    public MoneyMessagePlace() => onMoneyChanged = OnMoneyChanged;

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_MONEY_CHANCHED, onMoneyChanged);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_MONEY_CHANCHED, onMoneyChanged);

    void OnMoneyChanged(int count)
    {
        // Zero stops here, because ShowMessage would draw it as a loss.
        if (count != 0)
            ShowMessage(count);
    }

    public void ShowMessage(int count)
    {
        // The world's messages draw under the interface, so a place on a window rises there.
        if (message_Place.GetComponent<RectTransform>() is { } place)
        {
            ShowOnInterface(place, count);
            return;
        }
        var message = PrefabsManager.I.prefabsPool.GetPrefab<PopUpMessageView>(PrefabKinds.Message_Money);
        if (message == null)
            return;
        // A change of -5 shows "5" with the loss picture.
        message.Setup(count >= 1 ? sMoney_Add : sMoney_Rem);
        message.ShowMessage(Math.Abs(count), message_Place, message_Place);
    }

    void ShowOnInterface(RectTransform place, int count)
    {
        var text = UiKit.Text(place, Math.Abs(count).ToString(), 24f, count >= 1 ? Palette.GoldLight : Palette.Bad,
            TextAnchor.MiddleLeft, FontStyle.Bold, "Change");
        text.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(80, 30);
        // Neither label nor icon takes pointer hits, so what lies beneath stays clickable.
        text.RaycastTarget = false;
        var icon = UIFactory.CreateImage(text, "Icon", count >= 1 ? sMoney_Add : sMoney_Rem);
        // The icon's right edge sits 4 units left of the label, so it spans -30 to -4.
        icon.RectTransform.SetAnchor(0, 0.5f).SetPivot(1, 0.5f).SetSize(26, 26).SetPosition(-4, 0);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Without a picture the icon is hidden, not drawn as a blank box.
        icon.GameObject.SetActive(icon.Sprite != null);
        var rise = text.GameObject.AddComponent<RisingLabel>();
        rise.label = text;
        rise.icon = icon;
    }
}
