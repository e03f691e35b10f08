using Hexroad.Core;

namespace Hexroad.Player.Shop;

/// <summary>One good of the progress shop with its seen and bought flags.</summary>
public sealed class Progress_Shop_Good
{
    public Progress_Shop_Good_Kinds kind;
    /// <summary>The good was shown to the player at least once.</summary>
    public bool isKnown;
    public bool isBuyed;
    public I_Shop_Good_Descr descr;
    public I_Shop_Good_Matter matter;

    public Progress_Shop_Good(Progress_Shop_Good_Kinds kind, I_Shop_Good_Descr descr, I_Shop_Good_Matter matter, bool isBuyed = false)
    {
        this.kind = kind;
        this.descr = descr;
        this.matter = matter;
        this.isBuyed = isBuyed;
    }

    public Shop_Good_Matter_Recipe? Matter_Recipe => matter as Shop_Good_Matter_Recipe;
    public Shop_Good_Matter_ParBonus? Matter_ParBonus => matter as Shop_Good_Matter_ParBonus;
    public Shop_Good_Matter_StartItem? Matter_StartItem => matter as Shop_Good_Matter_StartItem;

    /// <summary>The first look marks the good seen, saves and tells; later looks do nothing.</summary>
    public void OnLook()
    {
        if (isKnown)
            return;
        isKnown = true;
        IGameSave.I?.Save();
        Events.Broadcast(MessageKinds.ON_PROGRESS_LOOK_GOOD);
    }
}
