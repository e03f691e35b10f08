namespace Hexroad.Core.Pools;

/// <summary>Base of pooled plain objects (cell components, AI targets).</summary>
public abstract class PoolObject
{
}
