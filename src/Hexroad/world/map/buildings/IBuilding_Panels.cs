namespace Hexroad.World.Map.Buildings;

/// <summary>The map screen's building side panels. Each shows actions again when it closes.</summary>
public interface IBuilding_Panels
{
    /// <summary>Removes the building when it closes after being opened.</summary>
    void Show_BuildingWorkshopWindow(Cell cell, bool isOpenedByWalker);

    void Show_BuildingAirshipWindow(Cell cell, bool isOpenedByWalker);

    /// <summary>Its button restores the building when the warehouse holds the resources.</summary>
    void Show_BuildingRestoreWindow(Cell cell, bool isOpenedByWalker);
}
