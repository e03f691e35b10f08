namespace Hexroad.Presentation.Animation;

/// <summary>A data holder without fields; not a motion script, and nothing uses it.</summary>
public sealed class AnimScr_Wiggle
{
}
