namespace Hexroad.Player.Shop;

/// <summary>What a progress-shop good gives.</summary>
public class I_Shop_Good_Matter
{
    public Shop_Good_Matter_Kinds matterKind;

    protected I_Shop_Good_Matter(Shop_Good_Matter_Kinds matterKind) => this.matterKind = matterKind;

    /// <summary>No rule calls it.</summary>
    public virtual void OnStartNewMap() { }

    public virtual string GetTypeDescr() => "";
}
