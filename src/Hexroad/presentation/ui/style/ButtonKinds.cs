namespace Hexroad.Presentation.UI.Style;

/// <summary>The looks of a styled button: the main action, a quiet one, a dangerous one, a good one.</summary>
public enum ButtonKinds
{
    Primary = 0,
    Secondary = 1,
    Danger = 2,
    Good = 3,
}
