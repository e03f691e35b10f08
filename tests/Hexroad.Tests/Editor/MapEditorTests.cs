/*
 * Drives the map editor from the main menu through its save window, its brush windows and back to
 * the game. OpenEditor brings up the editor, OpenSaveDialog needs it as the current screen, and
 * SaveAs builds on that to store a map under the data folder's Resources/Maps. Game state is
 * reached through static instances, so a test makes its rig before it touches a manager or the
 * grid. After a step that opens or closes a window the tests mostly let the rig settle before they
 * read the result. Several tests compare files or the map before and after, to show that the
 * player's game comes through an editor session unchanged.
 */
using Hexroad.Platform.UI;
using Hexroad.Core;
using Hexroad.Editor;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Save;
using Hexroad.Tests.Presentation.Front;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Editor;

public class MapEditorTests
{
    /// <summary>
    /// Goes through the main menu's own button handler, so the game mode and the map are switched
    /// as they are for a player. The cell window's tests start from here too.
    /// </summary>
    internal static FrontRig OpenEditor(int width = 540, int height = 960)
    {
        var rig = new FrontRig(null, width, height);
        rig.Scene.MainMenu.buttons!.OnClickOpenMapEditor();
        rig.Settle();
        return rig;
    }

    static string MapsFolder(FrontRig rig) => Path.Combine(rig.Backend.DataFolder, "Resources", "Maps");

    /// <summary>
    /// Taps Save on the current screen, which must be the editor's. Checking that the window opened
    /// makes a failure show here and not in a caller's later step.
    /// </summary>
    static PopupDialog_MapConstructor_SaveLoadMap OpenSaveDialog(FrontRig rig)
    {
        rig.Tap(rig.Current, "Save");
        rig.Settle();
        Assert.True(rig.IsOpen(PopUpDialogKinds.MapConstructor_SaveLoadMap));
        return rig.Dialog<PopupDialog_MapConstructor_SaveLoadMap>(PopUpDialogKinds.MapConstructor_SaveLoadMap);
    }

    /// <summary>
    /// Hands the name to the field's end-of-edit handler instead of typing it. It checks no
    /// outcome, as callers also use it for refused names and for writes that fail.
    /// </summary>
    static void SaveAs(FrontRig rig, string name)
    {
        var dialog = OpenSaveDialog(rig);
        dialog.OnEndEdit_tCurMapName(name);
        dialog.OnClickSave();
        rig.Settle();
    }

    /// <summary>
    /// The sample mission is built before the editor opens, and its localised name is offered.
    /// Without a mission the window offers Map_0, as another test here shows.
    /// </summary>
    [Fact]
    public void After_a_mission_the_save_window_names_the_missions_map()
    {
        var rig = new FrontRig();
        Hexroad.Presentation.Views.MapSample.Build();
        rig.Scene.MainMenu.buttons!.OnClickOpenMapEditor();
        rig.Settle();
        var dialog = OpenSaveDialog(rig);
        Assert.Equal(Hexroad.Core.Texts.LSM.S(Hexroad.Core.Texts.LocalStrings.Mission_1_1_n), dialog.tCurMapName.Text);
    }

    [Fact]
    public void The_editors_bar_and_windows_name_their_buttons_in_the_games_language()
    {
        var rig = OpenEditor();
        // The editor's bar and its four windows are searched alike. The windows are fetched
        // without being opened, which is why inactive buttons and labels are collected too.
        var roots = new List<Hexroad.Platform.GameObject> { Hexroad.Tests.Presentation.InterfaceRig.Find(rig.Current.GameObject, "Constructor") };
        foreach (var kind in new[] { PopUpDialogKinds.MapConstructor_SaveLoadMap, PopUpDialogKinds.MapConstructor_CellBrushSetup,
            PopUpDialogKinds.MapConstructor_CellZonesBrushSetup, PopUpDialogKinds.MapConstructor_CellSetup })
            roots.Add(rig.Dialog<IPopUpDialog>(kind).GameObject);
        foreach (var root in roots)
        {
            var buttons = new List<Button>();
            root.CollectInChildren(buttons, includeInactive: true);
            Assert.NotEmpty(buttons);
            // Buttons with no label or an empty one are passed over. The game's language is
            // written in Cyrillic, so one Latin letter is enough to mark a text left untranslated.
            foreach (var b in buttons.Where(b => b.GetComponentInChildren<Label>(includeInactive: true) is { Text.Length: > 0 }))
                Assert.DoesNotMatch("[A-Za-z]", b.GetComponentInChildren<Label>(includeInactive: true)!.Text);
        }
    }

    [Fact]
    public void A_map_saved_from_the_editor_is_written_and_listed_at_the_next_show()
    {
        var rig = OpenEditor();
        rig.Tap(rig.Current, "Reset");
        // Gives one cell a zone of its own, to be looked for in the written file.
        CellZones_Commands.Setup(GridGeometry.Cells[3], 6);

        var dialog = OpenSaveDialog(rig);
        Assert.Equal("Map_0", dialog.tCurMapName.Text);
        Assert.Empty(dialog.drCurFiles.Options);
        // A name with the extension in its middle: the file becomes "Map.xml 2.xml", and the list
        // must take off the last ".xml" only. Removing each one would list the map as "Map 2".
        dialog.OnEndEdit_tCurMapName("Map.xml 2");
        dialog.OnClickSave();
        rig.Settle();
        Assert.False(rig.IsOpen(PopUpDialogKinds.MapConstructor_SaveLoadMap));
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Message));

        var text = File.ReadAllText(Path.Combine(MapsFolder(rig), "Map.xml 2.xml"));
        Assert.Contains("<surface>1</surface>", text);
        Assert.Contains("<zone>6</zone>", text);
        // A finished save leaves no temporary file beside the map.
        Assert.Empty(Directory.GetFiles(MapsFolder(rig), "*" + Save_File.TempSuffix));

        // Saved again under the same name: one file, listed once and selected.
        SaveAs(rig, "Map.xml 2");
        dialog = OpenSaveDialog(rig);
        Assert.Equal(["Map.xml 2"], dialog.drCurFiles.Options.Select(o => o.Text));
        Assert.Equal("Map.xml 2", dialog.drCurFiles.Caption);
    }

    /// <summary>
    /// Names that climb out of the folder, name a subfolder, begin with a dot or are blank. From
    /// Resources/Maps, "../../escape" leads to the data folder itself, which the comparison of all
    /// its files covers.
    /// </summary>
    [Theory]
    [InlineData("../saveNE")]
    [InlineData("../../escape")]
    [InlineData("a/b")]
    [InlineData(".hidden")]
    [InlineData("  ")]
    public void A_name_that_would_leave_the_maps_folder_is_refused_with_a_message_and_writes_nothing(string name)
    {
        var rig = new FrontRig();
        // The player's save is made before the editor opens, because save points write nothing
        // while it is open. With it in place, the comparison can also tell whether a refused name
        // overwrote it.
        SaveManager.I.Save();
        rig.Scene.MainMenu.buttons!.OnClickOpenMapEditor();
        rig.Settle();
        // Pending writes are finished before the snapshot, so a late one can't pass for a change
        // made by the refused save.
        SaveManager.I.Flush();
        var before = Directory.GetFiles(rig.Backend.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => f, File.ReadAllBytes);

        SaveAs(rig, name);

        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_Message));
        Assert.Equal(Map_Names.Refused, rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message).text.Text);
        var after = Directory.GetFiles(rig.Backend.DataFolder, "*", SearchOption.AllDirectories);
        // The names are compared first, so an added file fails here and the lookup by name below
        // can't miss.
        Assert.Equal(before.Keys.Order(), after.Order());
        foreach (var f in after)
            Assert.Equal(before[f], File.ReadAllBytes(f));
        // Looks beside the data folder as well, where the listing above doesn't reach.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(rig.Backend.DataFolder)!, "escape.xml")));
    }

    [Fact]
    public void The_editors_windows_lie_under_the_games_own_so_a_message_over_the_save_window_takes_the_tap()
    {
        var rig = OpenEditor();
        OpenSaveDialog(rig);
        // Opened second, over the save window. The tap on Ok must reach the message and close it
        // alone, leaving the save window open underneath.
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message, "Map_0");
        rig.Settle();

        rig.Tap(rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message), "Ok");
        rig.Settle();

        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Message));
        Assert.True(rig.IsOpen(PopUpDialogKinds.MapConstructor_SaveLoadMap));
    }

    /// <summary>
    /// The same layout is checked in an upright, a wide, a small and a very narrow window, as the
    /// room for a name differs in each.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void Long_map_names_stay_inside_the_field_the_chosen_caption_and_the_list_lines(int width, int height)
    {
        var rig = OpenEditor(width, height);
        // Ten times seven characters make 70, cut to 63, which is nine whole words with their
        // spaces; the last letter makes 64 and keeps the name from ending in a space.
        var saved = string.Concat(Enumerable.Repeat("Долина ", 10))[..63] + "Я";
        SaveAs(rig, saved);
        var dialog = OpenSaveDialog(rig);
        var g = rig.Engine.Backend.Graphics;
        // Half a pixel of tolerance on each side, so rounding in the layout doesn't count as
        // sticking out.
        static bool Within(Hexroad.Platform.RectF inner, Hexroad.Platform.RectF outer) =>
            inner.X >= outer.X - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Y >= outer.Y - 0.5f && inner.Bottom <= outer.Bottom + 0.5f;
        static Hexroad.Platform.RectF Rect(Hexroad.Platform.Component c) => c.GetComponent<RectTransform>()!.ScreenRect;

        // A 100-letter name typed in: the field clips it and keeps the caret, at its end, in the box.
        var field = dialog.tCurMapName;
        rig.Tap(dialog, "tCurMapName");
        // Thirteen times eight characters make 104, cut to 100. The engine is then stepped so that
        // the field can place its caret for the new text.
        field.Text = string.Concat(Enumerable.Repeat("Широкая ", 13))[..100];
        rig.Engine.Step(2);
        Assert.True(field.IsFocused);
        Assert.NotNull(field.GetComponent<RectMask>());
        Assert.InRange(Rect(field.Caret!).X, Rect(field).X, Rect(field).Right);

        // The 64-letter saved name: one line in the caption, cut before the arrow, inside the drop-down.
        var caption = dialog.drCurFiles.CaptionText!;
        Assert.Equal(saved, caption.Text);
        Assert.Equal(1, caption.GetLayout(g, caption.RectTransform.Size).LineCount);
        // The caption's parent carries the mask that cuts the text, so it is the parent that must
        // lie inside the drop-down; the full name stays in the caption's Text.
        var clip = caption.GameObject.Parent!;
        Assert.NotNull(clip.GetComponent<RectMask>());
        Assert.True(Within(clip.GetComponent<RectTransform>()!.ScreenRect, Rect(dialog.drCurFiles)));

        // The open list lies under the drop-down, edge to edge with it, each entry's text starting where
        // the caption's does; the long name wraps inside its entry, which grows to hold it whole.
        rig.Tap(dialog, "drCurFiles");
        // Single also proves that one tap opened just one list.
        var list = rig.Engine.FindAll<DropdownList>().Single().GameObject;
        var panel = Rect(Hexroad.Tests.Presentation.InterfaceRig.Find(list, "Panel").GetComponent<RectTransform>()!);
        var box = Rect(dialog.drCurFiles);
        Assert.True(Math.Abs(panel.X - box.X) < 0.5f && Math.Abs(panel.Right - box.Right) < 0.5f, $"the list {panel} beside its drop-down {box}");
        Assert.True(Hexroad.Tests.Presentation.InterfaceRig.Inside(panel, width, height), $"the list {panel} leaves the window");
        var entry = list.GetComponentsInChildren<Label>().Single(l => l.Text == saved);
        Assert.Equal(Rect(caption).X, Rect(entry).X, 0.5f);
        var laid = entry.GetLayout(g, entry.RectTransform.Size);
        // More than one line shows that the name really wrapped, so the size check that follows is
        // made on a tall entry and not on a name that happened to fit.
        Assert.True(laid.LineCount > 1);
        Assert.True(laid.Size.X <= entry.RectTransform.Size.X + 0.5f && laid.Size.Y <= entry.RectTransform.Size.Y + 0.5f,
            $"the name takes {laid.Size} in its entry's {entry.RectTransform.Size}");
        var row = Rect(entry.GameObject.Parent!.GetComponent<RectTransform>()!);
        Assert.True(Within(Rect(entry), row), $"the name {Rect(entry)} leaves its entry {row}");
        Assert.Equal(0, rig.Engine.FaultCount);
    }

    [Fact]
    public void A_failed_write_says_so_in_one_short_Russian_line_and_the_log_has_the_reason()
    {
        var rig = OpenEditor();
        // Makes opening the temporary file fail, which stands for a full disk without needing one.
        SaveManager.I.saveProcessorMap.file.openTemp = _ => throw new IOException("disk full");

        SaveAs(rig, "Map_0");

        var shown = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message).text.Text;
        Assert.Equal(SaveProc_MapConstructor.NotWritten, shown);
        // The player gets one line with no Latin letters, so the exception's own text must not
        // leak into it; that text is looked for in the log instead.
        Assert.DoesNotContain('\n', shown);
        Assert.DoesNotMatch("[A-Za-z]", shown);
        Assert.Contains(rig.Backend.LogLines, l => l.StartsWith(Save_File.WriteErrorPrefix, StringComparison.Ordinal) && l.Contains("disk full"));
        Assert.False(File.Exists(Path.Combine(MapsFolder(rig), "Map_0.xml")));
    }

    [Fact]
    public void The_editor_leaves_the_players_game_and_save_untouched_and_its_menu_button_restores_the_mode()
    {
        var rig = new FrontRig();
        // Set before the editor opens, so that finding Mission again at the end shows the mode was
        // restored.
        GameManager.I.gameMode = GameModes.Mission;
        SaveManager.I.Save();
        SaveManager.I.Flush();
        var savePath = Path.Combine(rig.Backend.DataFolder, SaveManager.FileName);
        var saved = File.ReadAllBytes(savePath);

        rig.Scene.MainMenu.buttons!.OnClickOpenMapEditor();
        rig.Settle();
        rig.Tap(rig.Current, "Reset");
        SaveAs(rig, "Map_0");
        // Save points reached while the editor is open write nothing.
        SaveManager.I.Save();
        // Flushing forces out whatever was queued, so unchanged bytes mean that nothing was
        // written, not that the write was still to come.
        SaveManager.I.Flush();
        Assert.Equal(saved, File.ReadAllBytes(savePath));

        rig.Tap(rig.Current, "Menu");
        rig.Settle();
        Assert.Equal(GameModes.Mission, GameManager.I.gameMode);
        Assert.Equal(DialogScreenKinds.MainMenu, rig.Current.kind);
        Assert.True(File.Exists(Path.Combine(MapsFolder(rig), "Map_0.xml")));
    }

    /// <summary>
    /// Sums up each cell by its surface, its sorted components and the kind of walker on it, if
    /// there is one. The Action component is left out, so maps that differ in nothing else compare
    /// as equal.
    /// </summary>
    static string MapState() => string.Join(";", GridGeometry.Cells.Select(c =>
        c.surface.surfaceKind + ":" + string.Join(",", c.comps.dict.Keys.Where(k => k != CellComp_Kinds.Action).Order()) + ":" + c.comps.C_WalkPlace.walker?.Descr?.walkerKind));

    [Fact]
    public void A_mission_under_way_comes_back_as_it_was_after_the_editor_changed_the_map()
    {
        var rig = new FrontRig();
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        var select = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        rig.Tap(select, "Dif_Easy");
        rig.Tap(select, "Start");
        // Lets the mission get under way until the current walker stands on a cell, which is
        // remembered to be compared at the end.
        rig.Engine.Step(400);
        var playing = Player_Commands.GetCurWalker()!.Cell.cell;
        Assert.NotNull(playing);
        var before = MapState();

        rig.Scene.MainMenu.buttons!.OnClickOpenMapEditor();
        rig.Settle();
        // The map is emptied and one cell is then turned to water through the cell window, so both
        // ways of changing it have to be undone.
        MapConstructorCommands.ResetMap();
        DialogsManager.I.OpenDialog(PopUpDialogKinds.MapConstructor_CellSetup, GridGeometry.Cells[5]);
        var cell = rig.Dialog<PopupDialog_MapConstructor_CellSetup>(PopUpDialogKinds.MapConstructor_CellSetup);
        MapEditor.Select(cell.dropdownSurfaces, SurfaceKinds.Water.ToString());
        cell.OnClickAccept();
        // Without a real change here, the later equality would prove nothing about restoring.
        Assert.NotEqual(before, MapState());

        MainMenuScreen.CloseMapEditor();
        rig.Settle();
        Assert.Equal(GameModes.Mission, GameManager.I.gameMode);
        Assert.Equal(before, MapState());

        rig.Scene.MainMenu.buttons!.OnClick_Continue();
        rig.Engine.Step(200);
        Assert.Equal(DialogScreenKinds.Map, rig.Current.kind);
        // The very same cell object is expected, not just an equal one, so the walker must be back
        // in its place on the grid.
        Assert.Same(playing, Player_Commands.GetCurWalker()!.Cell.cell);
        Assert.Equal(0, rig.Engine.FaultCount);
    }

    [Fact]
    public void The_brush_dialogs_show_the_brush_and_accepting_sets_it_without_changing_a_cell()
    {
        var rig = OpenEditor();
        rig.Tap(rig.Current, "Reset");
        var brush = MapConstructorManager.I.cellBrushSetting;
        // Set on the brush directly, so the window can show 7 only by reading the brush when it
        // opens.
        brush.zone = 7;
        rig.Tap(rig.Current, "Zones");
        var zones = rig.Dialog<PopupDialog_MapConstructor_ZoneBrushSetup>(PopUpDialogKinds.MapConstructor_CellZonesBrushSetup);
        Assert.Equal("7", zones.dropdownZones.Caption);
        // The widgets are set without their change handlers, so it is Accept that must read them
        // and pass both values to the brush.
        zones.dropdownZones.SetValueWithoutNotify(3);
        zones.togIsPaint.SetIsOnWithoutNotify(true);
        zones.OnClickAccept();
        Assert.Equal((3, true), (brush.zone, brush.isPaintZoneMode));
        rig.Settle();

        // ToList fixes the surfaces as they are now; a lazy query would read the cells after the
        // change and always match itself.
        var surfaces = GridGeometry.Cells.Select(c => c.surface.surfaceKind).ToList();
        rig.Tap(rig.Current, "Cells");
        var cells = rig.Dialog<PopupDialog_MapConstructor_CellBrushSetup>(PopUpDialogKinds.MapConstructor_CellBrushSetup);
        Assert.Equal(SurfaceKinds.None.ToString(), cells.dropdownSurfaces.Caption);
        MapEditorSelect(cells, SurfaceKinds.Water);
        cells.OnClickAccept();
        Assert.Equal(SurfaceKinds.Water, brush.surface);
        Assert.Equal(surfaces, GridGeometry.Cells.Select(c => c.surface.surfaceKind));
        // The cells were not only unchanged but all Forest, so water laid by accepting the brush
        // would have shown.
        Assert.All(surfaces, s => Assert.Equal(SurfaceKinds.Forest, s));
    }

    /// <summary>
    /// Chooses the surface by its enum name, which is the text of the list's entry.
    /// </summary>
    static void MapEditorSelect(PopupDialog_MapConstructor_CellBrushSetup dialog, SurfaceKinds kind) =>
        MapEditor.Select(dialog.dropdownSurfaces, kind.ToString());
}
