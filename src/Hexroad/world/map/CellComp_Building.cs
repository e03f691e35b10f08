namespace Hexroad.World.Map;

public class CellComp_Building : ICellComp
{
    public BuildingKinds buildingKind;
    public BuildingStates state;
    public I_Building_Core core = null!;
    /// <summary>Kept through the pool: the next building raises it from here.</summary>
    public int health;

    public CellComp_Building() : base(CellComp_Kinds.Building) { }

    public BuildingKinds BuildingKind
    {
        get => buildingKind;
        set => buildingKind = value;
    }

    public override void Free() => ReturnToPool(this);
}
