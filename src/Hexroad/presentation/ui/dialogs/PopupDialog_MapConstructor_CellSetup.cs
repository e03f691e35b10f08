/*
 * Edits the surface of one map cell through a dropdown. Setup stores the cell and selects its
 * current surface; OnClickAccept turns the chosen caption back into a SurfaceKinds value and
 * applies it, so the captions must match the enum's names.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Editor;
using Hexroad.Platform.UI;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The map editor's cell window: one cell's surface. No flow of the editor opens it yet.</summary>
public sealed class PopupDialog_MapConstructor_CellSetup : IPopUpDialog
{
    public static readonly string Title = "Настройка ячейки";

    public Dropdown dropdownSurfaces = null!;
    public Label tCoords = null!;
    Cell? cell;
    /// <summary>
    /// Setup can run many times on the same dropdown; this flag keeps the options from being added
    /// again.
    /// </summary>
    bool isListSetupped;

    public override void BuildView()
    {
        var form = new EditorForm(this, Title);
        tCoords = form.Text("tCoords");
        dropdownSurfaces = form.Dropdown("dropdownSurfaces");
        form.Button("OK", OnClickAccept, "Accept");
        form.Button("Reset", OnClickReset, "Reset");
        form.Button(LocalStrings.Label_Button_Close, OnClickClose, "Close");
        form.Fit();
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        cell = pars.Length > 0 ? pars[0] as Cell : null;
        if (!isListSetupped)
        {
            isListSetupped = true;
            dropdownSurfaces.AddOptions(MapEditor.SurfaceOptions());
        }
        // Without a cell the window selects None and shows no coordinates.
        var kind = cell?.surface.surfaceKind ?? SurfaceKinds.None;
        MapEditor.Select(dropdownSurfaces, kind.ToString());
        tCoords.Text = cell == null ? "" : "X: " + cell.coord.x + " Y: " + cell.coord.y;
    }

    public void OnClickAccept()
    {
        // With no cell, or a caption that names no surface, nothing is applied, yet the window
        // still closes.
        if (cell != null && Enum.TryParse<SurfaceKinds>(dropdownSurfaces.Caption, out var kind))
            SurfaceCommands.Setup(cell, kind);
        Close();
    }

    public void OnClickReset() => Engine.Log.Write("OnClickReset");
}
