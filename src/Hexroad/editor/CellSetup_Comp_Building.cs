/*
 * Lets the cell window choose a building for a cell. The base Setup reads the cell into
 * curBuilding, fills the lists the first time and then shows the choice. From there the drop-down
 * handlers keep the fields up to date, and Approve hands curBuilding to the map constructor.
 * Nothing reaches the cell before Approve.
 */
using Hexroad.Platform.UI;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Editor;

/// <summary>The cell's building; the level list is shown and kept but a building is always put working.</summary>
public sealed class CellSetup_Comp_Building : I_CellSetup_Comp
{
    public static readonly string Caption = "Здание";
    public static readonly string LevelCaption = "Уровень";
    public static readonly string[] Levels = ["0", "1"];

    public Dropdown dropdownBuilding = null!;
    public Dropdown dropdownLevel = null!;
    public BuildingKinds curBuilding;
    public int curLevel;

    public override void BuildView(EditorForm form)
    {
        dropdownBuilding = form.Dropdown("dropdownBuilding", Caption);
        dropdownBuilding.onValueChanged += OnBuildingValueChanged;
        dropdownLevel = form.Dropdown("dropdownLevel", LevelCaption);
        dropdownLevel.onValueChanged += OnLevelValueChanged;
    }

    /// <summary>
    /// Both a missing cell and a cell without a building give None.
    /// </summary>
    protected override void TakeChoice(Cell? cell) => curBuilding = cell?.comps.C_Building?.buildingKind ?? BuildingKinds.None;

    protected override void FillLists()
    {
        // Each building's first picture, which is its destroyed look.
        var dict = BuildingsManager.I?.buildingsDict.dict;
        // With no manager the list stays empty; the picture function runs just for keys of the
        // dictionary, so dict is not null inside it. A kind without picture 0 gets the drawn
        // destroyed look instead.
        dropdownBuilding.AddOptions(MapEditor.Options(dict?.Keys ?? Enumerable.Empty<BuildingKinds>(),
            k => dict![k].GetImage(0) ?? BuildingArt.Get(Engine, k, BuildingStates.Destroyed)));
        dropdownLevel.AddOptions(Levels);
    }

    protected override void UpdateView()
    {
        // Set without notifying, so showing a choice does not come back through the handlers as a
        // user's edit.
        MapEditor.Select(dropdownBuilding, curBuilding.ToString());
        dropdownLevel.SetValueWithoutNotify(curLevel);
    }

    public void OnBuildingValueChanged(int index)
    {
        // The kind is found by the entry's caption, not its index, because the list follows the
        // table's order and not the enum's values. An unknown caption leaves the choice unchanged.
        if (MapEditor.TryKind<BuildingKinds>(dropdownBuilding.Caption, out var kind))
            curBuilding = kind;
    }

    public void OnLevelValueChanged(int index) => curLevel = index;

    public override void ResetComp()
    {
        curBuilding = BuildingKinds.None;
        curLevel = 0;
        UpdateView();
    }

    public override void Approve()
    {
        if (cell != null)
            Constructor?.Setup_CellComp_Building(cell, curBuilding, BuildingStates.Working);
    }
}
