namespace Hexroad.Player.Shop;

/// <summary>Progress: bought with progress points; None: owned from the start.</summary>
public enum Progress_Shop_Good_BuyTypes
{
    None = 0,
    Progress = 2,
}
