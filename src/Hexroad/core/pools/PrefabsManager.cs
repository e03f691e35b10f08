/*
 * Fills the template table during the manager's build step; PrefabClass.Free reaches the view pool
 * through this manager's instance.
 */
namespace Hexroad.Core.Pools;

/// <summary>Owns the template table and both pools.</summary>
public sealed class PrefabsManager : Manager<PrefabsManager>
{
    public PrefabsPool prefabsPool = null!;
    public PrefabsAssets assets = null!;
    public readonly ObjectsPool objectsPool = new();

    protected override void Build()
    {
        assets.Initialize();
        prefabsPool.Initialize();
    }
}
