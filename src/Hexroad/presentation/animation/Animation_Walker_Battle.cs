namespace Hexroad.Presentation.Animation;

/// <summary>The effect cloud's burst over a cell.</summary>
public sealed class Animation_Walker_Battle : Animation_Clip
{
}
