using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>The map editor's save window: the current map's name, the saved maps, save and load.</summary>
public sealed class PopupDialog_MapConstructor_SaveLoadMap : IPopUpDialog
{
    public static readonly string Title = "Сохранение карты";

    public Dropdown drCurFiles = null!;
    public TextField tCurMapName = null!;

    public override void BuildView()
    {
        var form = new EditorForm(this, Title);
        tCurMapName = form.TextField("tCurMapName");
        tCurMapName.onEndEdit += OnEndEdit_tCurMapName;
        drCurFiles = form.Dropdown("drCurFiles");
        drCurFiles.onValueChanged += OnValueChanged_DrCurFiles;
        form.Button("Сохранить", OnClickSave, "Save");
        form.Button("Загрузить", OnClickLoad, "Load");
        form.Button(LocalStrings.Label_Button_Close, OnClickClose, "Close");
        form.Fit();
    }

    public override void Show()
    {
        var name = MapEditor.CurMap?.name ?? "";
        tCurMapName.SetTextWithoutNotify(name);
        // Listed afresh at every show: a save since the last one adds its name.
        drCurFiles.ClearOptions();
        drCurFiles.AddOptions(MapEditor.SavedNames());
        MapEditor.Select(drCurFiles, name);
        base.Show();
    }

    public void OnEndEdit_tCurMapName(string text)
    {
        if (MapEditor.CurMap is { } map)
            map.name = text;
    }

    public void OnValueChanged_DrCurFiles(int index)
    {
        if (MapEditor.CurMap is not { } map || index < 0 || index >= drCurFiles.Options.Count)
            return;
        map.name = drCurFiles.Caption;
        tCurMapName.SetTextWithoutNotify(map.name);
    }

    // Closed before the save, so the closing does not also close the message of a failed save.
    public void OnClickSave()
    {
        OnClickClose();
        MapConstructorCommands.Save();
    }

    public void OnClickLoad()
    {
        MapConstructorCommands.LoadMapFromCurrentSettings();
        OnClickClose();
    }
}
