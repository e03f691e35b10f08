/*
 * Shows the messages that rise from a cell: signed numbers use a pop-up from the prefab pool,
 * placed at message_Place, while item changes go to ItemChangeMessage together with the model
 * cell.
 */
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.Views;

/// <summary>Where a cell's rising texts and item messages appear.</summary>
public sealed class CellView_MessagePlace : Behaviour
{
    public GameObject message_Place = null!;
    public CellView cellView = null!;

    public void ShowHurtMessage(int count) => Show(PrefabKinds.Message_Hurt, "-" + count);

    public void ShowHealMessage(int count) => Show(PrefabKinds.Message_Heal, "+" + count);

    public void ShowCollectItemMessage(ItemKinds item, int count)
    {
        if (cellView.cell != null)
            ItemChangeMessage.ShowAtCell(cellView.cell, new ItemCount(item, count));
    }

    /// <summary>
    /// Takes the stolen amount as a positive count and negates it, so a count of 2 is passed on as
    /// a change of -2.
    /// </summary>
    public void ShowStealItemMessage(ItemKinds item, int count)
    {
        if (cellView.cell != null)
            ItemChangeMessage.ShowAtCell(cellView.cell, new ItemCount(item, -count));
    }

    void Show(PrefabKinds kind, string text)
    {
        var message = PrefabsManager.I.prefabsPool.GetPrefab<PopUpMessageView>(kind);
        message?.ShowMessage(text, message_Place, message_Place);
    }
}
