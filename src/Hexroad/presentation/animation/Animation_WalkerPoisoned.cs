namespace Hexroad.Presentation.Animation;

/// <summary>The flourish of a walker catching a pollution.</summary>
public sealed class Animation_WalkerPoisoned : Animation_Clip
{
}
