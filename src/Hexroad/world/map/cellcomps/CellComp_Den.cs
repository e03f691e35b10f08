/*
 * Holds a den's kind, spawn list and health; definition and image are looked up from denKind on
 * each read. A pooled den keeps its old values, so set-up replaces the list and zeroes the health.
 */
using Hexroad.World.Characters;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Den : ICellComp
{
    /// <summary>The size of a den's spawn list in the save.</summary>
    public static int MaxEnemiesTypes = 5;

    public Den_Kinds denKind;
    public List<Den_EnemyProb> probs = new();
    public int health;
    public int healthMax;

    public CellComp_Den() : base(CellComp_Kinds.Den) { }

    public Den_Kinds DenKind
    {
        get => denKind;
        set => denKind = value;
    }

    public sDen SDen => Den_Commands.GetSDen(denKind);

    public Platform.Graphics.Sprite? Image => SDen.image;

    /// <summary>
    /// An empty spawn list gives false.
    /// </summary>
    public bool IsDenFor(Walker_Kinds walkerKind) => probs.Exists(p => p.kind == walkerKind);

    public override void Free() => ReturnToPool(this);
}
