using Hexroad.Platform;

namespace Hexroad.Core.Pools;

/// <summary>Base of every pooled view object; clones carry the kind of their template.</summary>
public class PrefabClass : Behaviour
{
    public PrefabKinds kind;

    public virtual void Free()
    {
        Switch(false);
        PrefabsManager.I.prefabsPool.OnPrefabFreeKind(this);
        AfterFree();
    }

    public virtual void AfterFree() { }

    public void Switch(bool on) => GameObject.SetActive(on);
}
