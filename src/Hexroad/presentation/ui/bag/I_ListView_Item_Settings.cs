namespace Hexroad.Presentation.UI.Bag;

/// <summary>One row's setting; nothing sorts or filters by these.</summary>
public class I_ListView_Item_Settings
{
    public virtual string GetID() => "1";

    public virtual bool IsActive() => true;

    public virtual string GetOrderField() => GetID();
}
