/*
 * Keeps its own object inactive: each UpdateView, whether called directly or after an item is
 * added or removed, switches it off again. A click opens a message window with a fixed text.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The revival counter: it counts the revival items and stays hidden.</summary>
public sealed class IntComp_PlayerTurnsCounter : InterfaceComp
{
    public UIImage? value;

    public override void Initialize()
    {
        Events.AddListener<ItemKinds>(MessageKinds.ON_ITEM_ADDED, OnItemsChanged);
        Events.AddListener<ItemKinds>(MessageKinds.ON_ITEM_REMMED, OnItemsChanged);
    }

    /// <summary>
    /// The item's kind is ignored, so a change of any item leads to the same update.
    /// </summary>
    void OnItemsChanged(ItemKinds _) => UpdateView();

    public override void UpdateView()
    {
        GameObject.SetActive(false);
        if (Player_Manager.I != null)
            _ = Player_Reburn_Commands.GetReburnStocks();
    }

    public void OnClick() => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Lavel_Donation_Stock_OnClickUIButton));
}
