namespace Hexroad.Platform.UI;

/// <summary>Clips the drawing and the presses of everything below its object to its rectangle.</summary>
public sealed class RectMask : Behaviour
{
}
