namespace Hexroad.Core;

/// <summary>Holds the shared interface colours and sprites.</summary>
public sealed class AssetsManager : Manager<AssetsManager>
{
    public AssetsCommon assetsCommon = null!;
}
