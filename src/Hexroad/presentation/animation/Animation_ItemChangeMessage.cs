namespace Hexroad.Presentation.Animation;

/// <summary>The floating item message's rise and fade.</summary>
public sealed class Animation_ItemChangeMessage : Animation_Clip
{
}
