/*
 * Edits the map editor's shared brush, its surface and paint mode. Show copies the brush into the
 * controls, and OnClickAccept copies the controls back before closing. The controls have no change
 * handlers, so leaving through the close button drops the edits.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>The map editor's surface brush: a surface and whether it paints.</summary>
public sealed class PopupDialog_MapConstructor_CellBrushSetup : IPopUpDialog
{
    public static readonly string Title = "Кисть ячеек";
    public static readonly string PaintCaption = "Рисовать";

    public Dropdown dropdownSurfaces = null!;
    public Toggle togIsPaint = null!;
    SurfaceKinds curSurface;
    bool isListSetupped;

    public override void BuildView()
    {
        var form = new EditorForm(this, Title);
        dropdownSurfaces = form.Dropdown("dropdownSurfaces");
        togIsPaint = form.Toggle("togIsPaint", PaintCaption);
        form.Button(LocalStrings.Label_Button_Ok, OnClickAccept, "Accept");
        form.Button(LocalStrings.Label_Button_Close, OnClickClose, "Close");
        form.Fit();
    }

    public override void Show()
    {
        var brush = MapEditor.Brush;
        curSurface = brush?.surface ?? SurfaceKinds.None;
        // The options are added once, since adding them at every show would repeat the entries.
        if (!isListSetupped)
        {
            isListSetupped = true;
            dropdownSurfaces.AddOptions(MapEditor.SurfaceOptions(Engine));
        }
        MapEditor.Select(dropdownSurfaces, curSurface.ToString());
        // Without a map constructor there is no brush, and the window opens with painting off.
        togIsPaint.SetIsOnWithoutNotify(brush?.isPaintMode ?? false);
        base.Show();
    }

    public void OnClickAccept()
    {
        // Both fields are written together or not at all: a missing brush or a caption that names
        // no surface kind leaves the brush as it was. The window closes either way.
        if (MapEditor.Brush is { } brush && MapEditor.TryKind<SurfaceKinds>(dropdownSurfaces.Caption, out var kind))
        {
            brush.isPaintMode = togIsPaint.IsOn;
            brush.surface = kind;
        }
        Close();
    }
}
