namespace Hexroad.Presentation.Animation;

/// <summary>The flash of an enemy raised from loot.</summary>
public sealed class Animation_WalkerReburned : Animation_Clip
{
}
