/*
 * Edits the zone number and paint switch held in MapEditor.Brush. BuildView creates the controls
 * and has to run before Show, which loads them from the brush, using zone 0 and paint off when
 * there is none. Only OnClickAccept writes the values back; the Close button skips that write.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;

namespace Hexroad.Editor;

/// <summary>The map editor's zone brush: a zone of 0 to 9 and whether it paints.</summary>
public sealed class PopupDialog_MapConstructor_ZoneBrushSetup : IPopUpDialog
{
    public static readonly string Title = "Кисть зон";

    public Dropdown dropdownZones = null!;
    public Toggle togIsPaint = null!;
    int curZone;
    bool isListSetupped;

    public override void BuildView()
    {
        var form = new EditorForm(this, Title);
        dropdownZones = form.Dropdown("dropdownZones");
        togIsPaint = form.Toggle("togIsPaint", PopupDialog_MapConstructor_CellBrushSetup.PaintCaption);
        form.Button(LocalStrings.Label_Button_Ok, OnClickAccept, "Accept");
        form.Button(LocalStrings.Label_Button_Close, OnClickClose, "Close");
        form.Fit();
    }

    public override void Show()
    {
        var brush = MapEditor.Brush;
        curZone = brush?.zone ?? 0;
        // The captions are added on the first Show only; without the flag, reopening the dialog
        // would add them again.
        if (!isListSetupped)
        {
            isListSetupped = true;
            dropdownZones.AddOptions(MapEditor.ZoneCaptions);
        }
        MapEditor.Select(dropdownZones, curZone.ToString());
        togIsPaint.SetIsOnWithoutNotify(brush?.isPaintZoneMode ?? false);
        base.Show();
    }

    public void OnClickAccept()
    {
        // With no brush or a caption that is not an integer, nothing is written, yet the dialog
        // still closes.
        if (MapEditor.Brush is { } brush && int.TryParse(dropdownZones.Caption, out var zone))
        {
            brush.isPaintZoneMode = togIsPaint.IsOn;
            brush.zone = zone;
        }
        OnClickClose();
    }
}
