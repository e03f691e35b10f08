/*
 * Edits one map cell through a surface list and a set of panels that share one form. BuildView
 * creates the controls, Setup then loads a cell into them, and OnClickAccept writes the surface
 * and asks each panel to approve its own choice. The panels hold pending choices in their fields,
 * so closing without accepting leaves the cell untouched.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.World.Map;

namespace Hexroad.Editor;

/// <summary>
/// The map editor's cell window: the cell's surface and, through its panels, its building, chest,
/// den, fog, item and pollution. Opened with the cell as its first parameter.
/// </summary>
public sealed class PopupDialog_MapConstructor_CellSetup : IPopUpDialog
{
    public static readonly string Title = "Настройка ячейки";
    public static readonly string SurfaceCaption = "Поверхность";

    public Dropdown dropdownSurfaces = null!;
    public Label tCoords = null!;
    /// <summary>The panels, in the order they are set up and approved.</summary>
    public readonly List<I_CellSetup_Comp> comps = new();
    Cell? cell;
    bool isListSetupped;

    public override void BuildView()
    {
        var form = new EditorForm(this, Title);
        tCoords = form.Text("tCoords");
        dropdownSurfaces = form.Dropdown("dropdownSurfaces", SurfaceCaption);
        AddComp<CellSetup_Comp_Building>(form);
        AddComp<CellSetup_Comp_Chest>(form);
        AddComp<CellSetup_Comp_Den>(form);
        AddComp<CellSetup_Comp_Fog>(form);
        AddComp<CellSetup_Comp_Item>(form);
        AddComp<CellSetup_Comp_Pollution>(form);
        form.Button(LocalStrings.Label_Button_Ok, OnClickAccept, "Accept");
        form.Button("Сбросить", OnClickReset, "Reset");
        form.Button(LocalStrings.Label_Button_Close, OnClickClose, "Close");
        form.Fit();
    }

    /// <summary>
    /// The order of the AddComp calls fixes both the lines on the form and the order of set-up and
    /// approval. The dialog is assigned before BuildView, so a panel can already use it there.
    /// </summary>
    void AddComp<T>(EditorForm form) where T : I_CellSetup_Comp, new()
    {
        var comp = GameObject.AddComponent<T>();
        comp.dialog = this;
        comp.BuildView(form);
        comps.Add(comp);
    }

    /// <summary>
    /// Throws when no panel of the type was added, so it needs BuildView to have run.
    /// </summary>
    public T Comp<T>() where T : I_CellSetup_Comp => comps.OfType<T>().First();

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        // No parameters, or a first one that is not a Cell, give null; the panels then show their
        // empty choices and accepting just closes the window.
        cell = pars.Length > 0 ? pars[0] as Cell : null;
        foreach (var comp in comps)
            comp.Setup(cell);
        if (!isListSetupped)
        {
            isListSetupped = true;
            dropdownSurfaces.AddOptions(MapEditor.SurfaceOptions(Engine));
        }
        var kind = cell?.surface.surfaceKind ?? SurfaceKinds.None;
        MapEditor.Select(dropdownSurfaces, kind.ToString());
        // A cell at 3, 5 reads "X: 3 Y: 5".
        tCoords.Text = cell == null ? "" : "X: " + cell.coord.x + " Y: " + cell.coord.y;
    }

    public void OnClickAccept()
    {
        if (cell != null)
        {
            // The surface is set before the panels approve, so their changes are applied to a cell
            // that already has its new surface.
            if (MapEditor.TryKind<SurfaceKinds>(dropdownSurfaces.Caption, out var kind))
                SurfaceCommands.Setup(cell, kind);
            foreach (var comp in comps)
                comp.Approve();
        }
        Close();
    }

    /// <summary>
    /// Clears the panels' pending choices and leaves the surface list alone; the cell changes when
    /// the user accepts.
    /// </summary>
    public void OnClickReset()
    {
        Engine.Log.Write("OnClickReset");
        foreach (var comp in comps)
            comp.ResetComp();
    }
}
