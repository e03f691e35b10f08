/*
 * Holds what stands on a cell as a building: its kind, state, health and the core object with its
 * behaviour. Definition, image and maximum health are looked up from buildingKind on each read, so
 * they follow a change of kind at once.
 */
using Hexroad.Platform.Graphics;
using Hexroad.World.Map.Buildings;

namespace Hexroad.World.Map.Cellcomps;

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

    public sBuilding SBuilding => BuildingCommands.GetSBuilding(buildingKind);

    /// <summary>
    /// The state's number is the image index, so reordering BuildingStates changes which picture is
    /// shown.
    /// </summary>
    public Sprite? Image => SBuilding.GetImage((int)state);

    public int HealthMax => SBuilding.maxHealth;

    /// <summary>
    /// Null when the core is of another type, as in the getters below.
    /// </summary>
    public Building_Core_Market? Core_Market => core as Building_Core_Market;
    public Building_Core_CabinPar? Core_CabinPar => core as Building_Core_CabinPar;
    public Building_Core_University? Core_University => core as Building_Core_University;
    public Building_Core_Well? Core_Well => core as Building_Core_Well;
    public Building_Core_Mine? Core_Mine => core as Building_Core_Mine;
    public Building_Core_Farm? Core_Farm => core as Building_Core_Farm;

    public override void Free() => ReturnToPool(this);
}
