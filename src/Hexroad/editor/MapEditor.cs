using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Save;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>What the editor's dialogs read and set: the current map, the brush and the saved maps.</summary>
public static class MapEditor
{
    public static readonly string[] ZoneCaptions = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static MapConstructor_CurMapSettings? CurMap => MapConstructorManager.I?.curMapSettings;

    public static MapConstructor_CellBrushSetting? Brush => MapConstructorManager.I?.cellBrushSetting;

    /// <summary>The saved maps' names; none without a save manager.</summary>
    public static List<string> SavedNames() => SaveManager.I?.saveProcessorMap.GetCurMapCOnstructorMapNames() ?? [];

    /// <summary>The surface kinds of the surface table, in table order.</summary>
    public static List<SurfaceKinds> Surfaces() => MapConstructorManager.I?.surfaceDict.dict.Keys.ToList() ?? [];

    /// <summary>One entry per surface of the table: its kind's name and its first picture.</summary>
    public static List<DropdownOption> SurfaceOptions()
    {
        var dict = MapConstructorManager.I?.surfaceDict.dict;
        return Surfaces().Select(k => new DropdownOption(k.ToString(), dict![k].GetSprite(0))).ToList();
    }

    /// <summary>Selects the entry with the caption; the first one when none has it.</summary>
    public static void Select(Dropdown list, string caption) =>
        list.SetValueWithoutNotify(Math.Max(list.Options.FindIndex(o => o.Text == caption), 0));

    /// <summary>Back to the main menu through the menu's own way out, which gives play its mode back.</summary>
    public static void Close()
    {
        if (ScreenManager.I?.GetDialogScreen(DialogScreenKinds.MainMenu) is MainMenuScreen { buttons: { } buttons })
            buttons.CloseMapEditor();
        else
            ScreenManager.I?.OpenScreen(DialogScreenKinds.MainMenu);
    }
}
