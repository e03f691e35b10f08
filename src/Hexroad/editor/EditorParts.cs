/*
 * Supplies the interface's build with the map editor's dialogs and button bar. Each dialog is
 * registered under the kind that GameDialogs.Open later uses to show it, so the type and kind must
 * stay paired.
 */
using Hexroad.Core;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;

namespace Hexroad.Editor;

/// <summary>The editor's windows and its HUD bar, which the game's root hands to the interface's build.</summary>
public sealed class EditorParts : IEditorParts
{
    /// <summary>
    /// Yields the registrations as actions: enumerating them adds nothing until the caller invokes
    /// each one.
    /// </summary>
    public IEnumerable<Action> DialogSteps(InterfaceScene scene)
    {
        yield return () => scene.AddDialog<PopupDialog_MapConstructor_CellSetup>(PopUpDialogKinds.MapConstructor_CellSetup);
        yield return () => scene.AddDialog<PopupDialog_MapConstructor_SaveLoadMap>(PopUpDialogKinds.MapConstructor_SaveLoadMap);
        yield return () => scene.AddDialog<PopupDialog_MapConstructor_CellBrushSetup>(PopUpDialogKinds.MapConstructor_CellBrushSetup);
        yield return () => scene.AddDialog<PopupDialog_MapConstructor_ZoneBrushSetup>(PopUpDialogKinds.MapConstructor_CellZonesBrushSetup);
    }

    public InterfaceComp HudBar(RectTransform place) => IntComp_ConstructorButtons.Build(place);
}
