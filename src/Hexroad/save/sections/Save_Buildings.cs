/*
 * Saves a building's kind, state and health into a slot and restores them by creating the building
 * first, then setting its health. The base class calls Save only where Holds found a building, so
 * the component is read there without a null test.
 */
using Hexroad.World.Map;
using Hexroad.Save.Records;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Save.Sections;

/// <summary>A building comes back with its kind, state and health; its inner state starts anew.</summary>
public sealed class Save_Buildings : Save_Map_Content<l_Building>
{
    protected override bool Holds(Cell cell) => cell.comps.C_Building != null;

    protected override void Save(Cell cell, l_Building slot)
    {
        var building = cell.comps.C_Building!;
        slot.buildingKind = (int)building.buildingKind;
        slot.state = (int)building.state;
        slot.health = building.health;
    }

    protected override void Load(Cell cell, l_Building slot, Save_Checks checks)
    {
        BuildingCommands.Create(cell, (BuildingKinds)slot.buildingKind, (BuildingStates)slot.state);
        var building = cell.comps.C_Building!;
        // HealthMax can be read only once the building exists, so the bound is applied here: with
        // a maximum of 30, a stored 45 becomes 30 and is logged.
        building.health = checks.Hold($"{nameof(l_Building)} health", slot.health, 0, building.HealthMax);
    }
}
