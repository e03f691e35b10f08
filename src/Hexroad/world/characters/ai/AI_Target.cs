using Hexroad.Core.Pools;
using Hexroad.World.Map;

namespace Hexroad.World.Characters.AI;

/// <summary>What one enemy pursues: a cell and what to do there. Taken from the plain-object pool and given back when done.</summary>
public sealed class AI_Target : PoolObject
{
    public Walker walker = null!;
    /// <summary>None only for an empty target and the None processor's.</summary>
    public Cell? cell;
    public AI_Target_Kinds kind;
    public int estimate;
    public bool isEstimatedByAction;
    public readonly Queue<Cell> path = new();
    public bool isReached;

    public AI_Target() { }

    /// <summary>A target outside the pool.</summary>
    public AI_Target(Walker walker, Cell? cell, AI_Target_Kinds kind) => Setup(walker, cell, kind);

    static ObjectsPool? Pool => PrefabsManager.I?.objectsPool;

    public static AI_Target Create_New_Target(Walker walker, Cell cell, AI_Target_Kinds kind)
    {
        var target = Pool?.GetObject<AI_Target>() ?? new AI_Target();
        target.Setup(walker, cell, kind);
        return target;
    }

    public static AI_Target Create_Empty_Target()
    {
        var target = Pool?.GetObject<AI_Target>() ?? new AI_Target();
        target.Setup(null!, null, AI_Target_Kinds.None);
        return target;
    }

    public void Setup(Walker walker, Cell? cell, AI_Target_Kinds kind)
    {
        isReached = false;
        this.walker = walker;
        this.cell = cell;
        this.kind = kind;
        path.Clear();
    }

    public void Free()
    {
        path.Clear();
        walker = null!;
        cell = null;
        Pool?.OnObjectFree(this);
    }

    public bool IsPath() => path.Count > 0;

    public int GetPathLength() => path.Count;
}
