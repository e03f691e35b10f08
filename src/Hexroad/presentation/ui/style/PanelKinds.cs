namespace Hexroad.Presentation.UI.Style;

/// <summary>The looks of a styled panel.</summary>
public enum PanelKinds
{
    /// <summary>Dark leather in a gold frame: dialogs and windows; light text.</summary>
    Dark = 0,
    /// <summary>A light page in a wooden frame: story and book pages; ink text.</summary>
    Parchment = 1,
    /// <summary>A wooden plank: bars and small boards on the map screen; light text.</summary>
    Wood = 2,
    /// <summary>A recessed dark well: lists, slots, bar tracks.</summary>
    Inset = 3,
}
