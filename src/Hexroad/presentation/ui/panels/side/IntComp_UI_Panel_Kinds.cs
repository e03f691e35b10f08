namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The side panels of the map screen's panel area, one panel per kind.</summary>
public enum IntComp_UI_Panel_Kinds
{
    WalkerInfo = 0,
    Bag = 1,
    Building_Restore = 2,
    Building_Workshop = 3,
    Building_Farm = 4,
    Building_Market = 5,
    Building_Airship = 6,
    PerksInfo = 7,
}
