using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.Save;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Editor;

/// <summary>What the editor's dialogs read and set: the current map, the brush and the saved maps.</summary>
public static class MapEditor
{
    public static readonly string[] ZoneCaptions = [.. Enumerable.Range(0, CellZones_Commands.MaxZone + 1).Select(z => z.ToString())];

    public static MapConstructor_CurMapSettings? CurMap => MapConstructorManager.I?.curMapSettings;

    public static MapConstructor_CellBrushSetting? Brush => MapConstructorManager.I?.cellBrushSetting;

    /// <summary>The saved maps' names; none without a save manager.</summary>
    public static List<string> SavedNames() => SaveProc_Constr_Commands.GetCurMapCOnstructorMapNames();

    /// <summary>The surface kinds of the surface table, in table order.</summary>
    public static List<SurfaceKinds> Surfaces() => MapConstructorManager.I?.surfaceDict.dict.Keys.ToList() ?? [];

    /// <summary>One entry per surface of the table: its kind's name and its first picture, drawn
    /// as the map draws it when the table has none.</summary>
    public static List<DropdownOption> SurfaceOptions(Engine engine)
    {
        var dict = MapConstructorManager.I?.surfaceDict.dict;
        return Options(Surfaces(), k => dict![k].GetSprite(0) ?? SurfaceArt.Get(engine, k, 0));
    }

    /// <summary>
    /// "None" and then one entry per item of the catalogue, in its order. The catalogue has no None
    /// row, and without one a cell with no item would show the first item as its choice.
    /// </summary>
    public static List<DropdownOption> ItemOptions(Engine engine)
    {
        var dict = ItemsManager.I?.itemsDict.dict;
        var items = Options(dict?.Keys ?? Enumerable.Empty<ItemKinds>(), k => dict![k].descr.sprite);
        items.Insert(0, new DropdownOption(ItemKinds.None.ToString()));
        return items;
    }

    /// <summary>One entry per kind, in the given order: the kind's name and its picture.</summary>
    public static List<DropdownOption> Options<T>(IEnumerable<T> kinds, Func<T, Sprite?> image) where T : struct, Enum =>
        kinds.Select(k => new DropdownOption(k.ToString(), image(k))).ToList();

    /// <summary>The kind whose name is exactly the caption; false for any other text.</summary>
    public static bool TryKind<T>(string caption, out T kind) where T : struct, Enum
    {
        foreach (var k in Enum.GetValues<T>())
        {
            if (k.ToString() == caption)
            {
                kind = k;
                return true;
            }
        }
        kind = default;
        return false;
    }

    /// <summary>Selects the entry with the caption; the first one when none has it.</summary>
    public static void Select(Dropdown list, string caption) =>
        list.SetValueWithoutNotify(Math.Max(list.Options.FindIndex(o => o.Text == caption), 0));
}
