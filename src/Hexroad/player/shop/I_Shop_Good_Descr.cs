using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.Graphics;
using Hexroad.Missions.Scenario;

namespace Hexroad.Player.Shop;

/// <summary>How a progress-shop good is offered: requirements, character, texts, picture, price.</summary>
public class I_Shop_Good_Descr
{
    public Progress_Shop_Good_BuyTypes buyType;
    public Progress_Shop_Good_Kinds requGood;
    public Mission_Kinds requMission;
    public Char_Kinds charKind;
    public LocalStrings name;
    public LocalStrings descr;
    public Sprite? image;
    public int price;

    public I_Shop_Good_Descr(Progress_Shop_Good_BuyTypes buyType, Progress_Shop_Good_Kinds requGood, Mission_Kinds requMission,
        Char_Kinds charKind, LocalStrings name, LocalStrings descr, Sprite? image, int price)
    {
        this.buyType = buyType;
        this.requGood = requGood;
        this.requMission = requMission;
        this.charKind = charKind;
        this.name = name;
        this.descr = descr;
        this.image = image;
        this.price = price;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);

    public virtual Sprite? GetImage() => image;
    public virtual string GetName() => Name;
    public virtual string GetDescr() => Descr;
    public virtual string GetTypeDescr() => "";
    public virtual int GetPrice() => price;
    public virtual Mission_Kinds GetMinMission() => Mission_Kinds.None;
    public virtual void ProcessBuy() { }
    /// <summary>The sort key of the goods on sale.</summary>
    public virtual int GetOrder() => 0;
    /// <summary>The shop's price line asks it, so the price is always drawn.</summary>
    public virtual bool IsBuyed() => false;
}
