namespace Hexroad.Platform.UI;

/// <summary>A rectangle that takes presses and draws nothing, whatever colour a fade writes on it.</summary>
public sealed class TouchArea : Graphic
{
    protected internal override void DrawContent(in UIDrawArgs args, Color? solid) { }
}
