namespace Hexroad.Presentation.UI.Style;

/// <summary>The backgrounds of a perk slot on the active-perk bar.</summary>
public enum PerkSlotLooks
{
    Active = 0,
    NotActive = 1,
    Recharge = 2,
    Blocked = 3,
}
