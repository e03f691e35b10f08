/*
 * Checks the map editor's window for setting up one cell: what it shows on opening, what Accept
 * writes to the cell, and what Reset clears. A test first calls EditorWithEmptyMap, because the
 * other helpers reach the game through static instances such as DialogsManager.I; Furnished then
 * fills a cell, and Open shows the window on it. Shown reads the widgets and Chosen the values the
 * panels keep, in matching order, so comparing the two proves that a widget and its panel agree.
 * Changes made in the window stay there until Accept is tapped.
 */
using Hexroad.Core;
using Hexroad.Editor;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Tests.Presentation.Front;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.Editor;

public class CellSetupDialogTests
{
    /// <summary>
    /// The tap on Reset leaves Forest cells with nothing on them, which the tests rely on when they
    /// read an untouched cell or look for stray changes.
    /// </summary>
    static FrontRig EditorWithEmptyMap()
    {
        var rig = MapEditorTests.OpenEditor();
        rig.Tap(rig.Current, "Reset");
        return rig;
    }

    /// <summary>A cell holding one of everything the panels show.</summary>
    static Cell Furnished()
    {
        // The same cell each time, so a test can use another, such as cell 2, as an empty one. The
        // destroyed Market is what the level list shows as 0.
        var cell = GridGeometry.Cells[9];
        var c = MapConstructorManager.I.cellComp_Constructor;
        SurfaceCommands.Setup(cell, SurfaceKinds.Hills);
        c.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Destroyed);
        c.Setup_CellComp_Chest(cell, Chest_Kinds.Item, ItemKinds.Sword, 1);
        c.Setup_CellComp_Den(cell, Den_Kinds.Cave1, []);
        c.Setup_CellComp_Fog(cell, true);
        c.Setup_CellComp_Item(cell, ItemKinds.Axe);
        c.Setup_CellComp_Pollution(cell, PollutionKinds.Web);
        return cell;
    }

    /// <summary>
    /// An object array given as pars becomes the parameter list itself, so an empty array opens the
    /// window with no parameters at all. The dialog is read only after the rig settles.
    /// </summary>
    static PopupDialog_MapConstructor_CellSetup Open(FrontRig rig, params object[] pars)
    {
        DialogsManager.I.OpenDialog(PopUpDialogKinds.MapConstructor_CellSetup, pars);
        rig.Settle();
        return rig.Dialog<PopupDialog_MapConstructor_CellSetup>(PopUpDialogKinds.MapConstructor_CellSetup);
    }

    /// <summary>
    /// Inactive children are included, so a list on a hidden panel is counted too.
    /// </summary>
    static List<Dropdown> Lists(PopupDialog_MapConstructor_CellSetup d) => d.GameObject.GetComponentsInChildren<Dropdown>(includeInactive: true);

    /// <summary>
    /// Picks an entry by its text, as positions depend on the tables. A missing caption gives index
    /// -1 and fails here with the caption as the message. Setting Value also updates the panel's
    /// own choice, which Chosen then reads.
    /// </summary>
    static void Choose(Dropdown list, string caption)
    {
        int index = list.Options.FindIndex(o => o.Text == caption);
        Assert.True(index >= 0, caption);
        list.Value = index;
    }

    /// <summary>What the window shows, panel by panel, in list order.</summary>
    static string[] Shown(PopupDialog_MapConstructor_CellSetup d) =>
    [
        d.tCoords.Text,
        d.dropdownSurfaces.Caption,
        d.Comp<CellSetup_Comp_Building>().dropdownBuilding.Caption,
        d.Comp<CellSetup_Comp_Building>().dropdownLevel.Caption,
        d.Comp<CellSetup_Comp_Chest>().toggleIsChest.IsOn.ToString(),
        d.Comp<CellSetup_Comp_Chest>().dropdownItems.Caption,
        d.Comp<CellSetup_Comp_Den>().dropdownDen.Caption,
        d.Comp<CellSetup_Comp_Fog>().togIsFog.IsOn.ToString(),
        d.Comp<CellSetup_Comp_Item>().dropdownItems.Caption,
        d.Comp<CellSetup_Comp_Pollution>().dropdownPollution.Caption,
    ];

    /// <summary>The panels' own choices, in the same order as <see cref="Shown"/> from the building on.</summary>
    static string[] Chosen(PopupDialog_MapConstructor_CellSetup d) =>
    [
        d.Comp<CellSetup_Comp_Building>().curBuilding.ToString(),
        d.Comp<CellSetup_Comp_Building>().curLevel.ToString(),
        d.Comp<CellSetup_Comp_Chest>().isChest.ToString(),
        d.Comp<CellSetup_Comp_Chest>().curItem.ToString(),
        d.Comp<CellSetup_Comp_Den>().curDen.ToString(),
        d.Comp<CellSetup_Comp_Fog>().isFog.ToString(),
        d.Comp<CellSetup_Comp_Item>().curItem.ToString(),
        d.Comp<CellSetup_Comp_Pollution>().curPollution.ToString(),
    ];

    /// <summary>
    /// Building, level, chest flag, chest item, den, fog, item and pollution of an empty cell. It
    /// fits Chosen as it is, and Shown once the coordinates and the surface are taken off the
    /// front.
    /// </summary>
    static readonly string[] Nothing = ["None", "0", "False", "None", "None", "False", "None", "None"];

    /// <summary>
    /// Opens the window on a full cell and then on an empty one, so that values left over from the
    /// first opening, or list entries added a second time, would show.
    /// </summary>
    [Fact]
    public void Opened_on_a_cell_every_panel_shows_what_the_cell_holds_and_the_lists_are_filled_once()
    {
        var rig = EditorWithEmptyMap();
        var cell = Furnished();

        var d = Open(rig, cell);
        Assert.Equal(["X: " + cell.coord.x + " Y: " + cell.coord.y, "Hills", "Market", "0", "True", "Sword", "Cave1", "True", "Axe", "Web"], Shown(d));
        // Shown has ten entries and Chosen eight: the range drops the coordinates and the surface,
        // which Chosen doesn't report.
        Assert.Equal(Shown(d)[2..], Chosen(d));
        // ToList takes the counts now; a lazy query would be run only at the later comparison and
        // would read the lists after the second opening.
        var counts = Lists(d).Select(l => l.Options.Count).ToList();

        d.OnClickClose();
        rig.Settle();
        var empty = GridGeometry.Cells[2];
        d = Open(rig, empty);
        Assert.Equal(["X: " + empty.coord.x + " Y: " + empty.coord.y, "Forest", .. Nothing], Shown(d));
        Assert.Equal(Nothing, Chosen(d));

        // The lists follow their tables' order, each entry once however often the window opens.
        var building = d.Comp<CellSetup_Comp_Building>();
        // The building list equals its table's keys as they are, while the item list below has
        // None put before its table's keys.
        Assert.Equal(BuildingsManager.I.buildingsDict.dict.Keys.Select(k => k.ToString()), building.dropdownBuilding.Options.Select(o => o.Text));
        Assert.Equal(["0", "1"], building.dropdownLevel.Options.Select(o => o.Text));
        Assert.Equal(["None", .. ItemsManager.I.itemsDict.dict.Keys.Select(k => k.ToString())], d.Comp<CellSetup_Comp_Item>().dropdownItems.Options.Select(o => o.Text));
        Assert.Equal(["None", "Cave1"], d.Comp<CellSetup_Comp_Den>().dropdownDen.Options.Select(o => o.Text));
        Assert.Equal(counts, Lists(d).Select(l => l.Options.Count));
        Assert.Equal(MapConstructorManager.I.surfaceDict.dict.Count, d.dropdownSurfaces.Options.Count);
        // Every entry but None has its picture, drawn as the map draws it.
        var pictured = Lists(d)
            .Where(l => l != building.dropdownLevel).SelectMany(l => l.Options).Where(o => o.Text != "None");
        Assert.All(pictured, o => Assert.NotNull(o.Image));
        Assert.Equal(PollutionsManager.I.pollutionsDict.dict.Values.Select(s => s.image), d.Comp<CellSetup_Comp_Pollution>().dropdownPollution.Options.Select(o => o.Image));
    }

    /// <summary>
    /// Every panel is changed before Accept, the chest and the den included, so the two parts that
    /// stay as they were are shown to be left out on purpose and not for want of a change.
    /// </summary>
    [Fact]
    public void Accepting_puts_the_surface_building_fog_item_and_pollution_and_leaves_chest_and_den()
    {
        var rig = EditorWithEmptyMap();
        var cell = Furnished();
        var d = Open(rig, cell);

        Choose(d.dropdownSurfaces, "Water");
        var building = d.Comp<CellSetup_Comp_Building>();
        Choose(building.dropdownBuilding, "Farm");
        Choose(building.dropdownLevel, "1");
        var chest = d.Comp<CellSetup_Comp_Chest>();
        chest.toggleIsChest.IsOn = false;
        Choose(chest.dropdownItems, "Bow");
        Choose(d.Comp<CellSetup_Comp_Den>().dropdownDen, "None");
        // The furnished cell has fog, so one tap turns the toggle off.
        rig.Tap(d, "togIsFog");
        Choose(d.Comp<CellSetup_Comp_Item>().dropdownItems, "Dagger");
        Choose(d.Comp<CellSetup_Comp_Pollution>().dropdownPollution, "Fire");
        // Proves that the panels took the chest and den choices too; without it, the Sword and
        // Cave1 found on the cell afterwards could merely mean that the lists had not reacted.
        Assert.Equal(["Farm", "1", "False", "Bow", "None", "False", "Dagger", "Fire"], Chosen(d));

        rig.Tap(d, "Accept");
        Assert.True(d.IsClosing);
        var comps = cell.comps;
        Assert.Equal(SurfaceKinds.Water, cell.surface.surfaceKind);
        // A building is put working whatever level was chosen.
        Assert.Equal((BuildingKinds.Farm, BuildingStates.Working), (comps.C_Building!.buildingKind, comps.C_Building.state));
        Assert.Equal(comps.C_Building.HealthMax, comps.C_Building.health);
        Assert.Null(comps.C_Fog);
        Assert.Equal(ItemKinds.Dagger, comps.C_Item!.itemKind);
        Assert.Equal(PollutionKinds.Fire, comps.C_Pollution!.pollutionKind);
        Assert.Equal((Chest_Kinds.Item, ItemKinds.Sword), (comps.C_Chest!.chestKind, comps.C_Chest.item));
        Assert.Equal(Den_Kinds.Cave1, comps.C_Den!.denKind);
        // Only the chosen cell changed.
        Assert.All(GridGeometry.Cells.Where(c => c != cell), c => Assert.Equal(SurfaceKinds.Forest, c.surface.surfaceKind));
    }

    /// <summary>
    /// Follows Reset in two steps: first the panels are empty while the cell is still furnished,
    /// then Accept carries the emptiness to the cell.
    /// </summary>
    [Fact]
    public void Reset_logs_and_empties_every_panel_and_the_cell_changes_only_when_accepted()
    {
        var rig = EditorWithEmptyMap();
        var cell = Furnished();
        var d = Open(rig, cell);
        // The cell opens at level 0, which is also the cleared value. Moving the list to 1 first
        // makes the reset of the level visible.
        Choose(d.Comp<CellSetup_Comp_Building>().dropdownLevel, "1");

        rig.Tap(d, "Reset");
        Assert.Contains("OnClickReset", rig.Backend.LogLines);
        Assert.Equal(Nothing, Chosen(d));
        Assert.Equal(Nothing, Shown(d)[2..]);
        // Reset leaves the surface list alone, so accepting afterwards writes Hills again.
        Assert.Equal("Hills", d.dropdownSurfaces.Caption);
        Assert.NotNull(cell.comps.C_Building);
        Assert.NotNull(cell.comps.C_Fog);

        rig.Tap(d, "Accept");
        var comps = cell.comps;
        Assert.Equal(SurfaceKinds.Hills, cell.surface.surfaceKind);
        // Accepting None, or fog switched off, removes the component from the cell. The chest and
        // the den survive even though their panels were emptied as well.
        Assert.Null(comps.C_Building);
        Assert.Null(comps.C_Fog);
        Assert.Null(comps.C_Item);
        Assert.Null(comps.C_Pollution);
        Assert.NotNull(comps.C_Chest);
        Assert.NotNull(comps.C_Den);
    }

    /// <summary>
    /// No parameter, a text, and a number that is also the index of the furnished cell: an index
    /// must not be taken for the cell.
    /// </summary>
    public static TheoryData<object[]> NotACell => new() { Array.Empty<object>(), new object[] { "Cell" }, new object[] { 9 } };

    [Theory]
    [MemberData(nameof(NotACell))]
    public void Opened_without_a_cell_it_shows_nothing_chosen_and_accepting_changes_no_cell(object[] pars)
    {
        var rig = EditorWithEmptyMap();
        Furnished();
        // Sums up the map as text: each cell's surface and the sorted kinds of its components, so
        // that the order inside the dictionary can't matter. Being a string, the earlier result
        // stays fixed while the map may change.
        static string Map() => string.Join(";", GridGeometry.Cells.Select(c => c.surface.surfaceKind + ":" + string.Join(",", c.comps.dict.Keys.Order())));
        var before = Map();

        var d = Open(rig, pars);
        Assert.Equal(["", "None", .. Nothing], Shown(d));
        // Both buttons are used with no cell behind the window; Accept must still close it.
        rig.Tap(d, "Reset");
        rig.Tap(d, "Accept");

        Assert.True(d.IsClosing);
        Assert.Equal(before, Map());
    }
}
