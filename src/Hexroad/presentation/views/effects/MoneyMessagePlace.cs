using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Views;

/// <summary>Where a change of the player's gold rises: its size without a sign, with a gain or a loss picture.</summary>
public sealed class MoneyMessagePlace : Behaviour
{
    public GameObject message_Place = null!;
    public Sprite? sMoney_Add;
    public Sprite? sMoney_Rem;
    readonly Action<int> onMoneyChanged;

    public MoneyMessagePlace() => onMoneyChanged = OnMoneyChanged;

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_MONEY_CHANCHED, onMoneyChanged);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_MONEY_CHANCHED, onMoneyChanged);

    void OnMoneyChanged(int count)
    {
        if (count != 0)
            ShowMessage(count);
    }

    public void ShowMessage(int count)
    {
        var message = PrefabsManager.I.prefabsPool.GetPrefab<PopUpMessageView>(PrefabKinds.Message_Money);
        if (message == null)
            return;
        message.Setup(count >= 1 ? sMoney_Add : sMoney_Rem);
        message.ShowMessage(Math.Abs(count), message_Place, message_Place);
    }
}
