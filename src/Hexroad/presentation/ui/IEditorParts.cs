using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI;

/// <summary>
/// What the map editor adds to the interface. The editor stands on the interface, so the game's root
/// hands its parts in and nothing here names the editor.
/// </summary>
public interface IEditorParts
{
    /// <summary>The editor's windows, a step each, drawn under the game's own.</summary>
    IEnumerable<Action> DialogSteps(InterfaceScene scene);

    /// <summary>Fills the HUD's place for the editor's bar; the part it gives back is listed with the HUD's.</summary>
    InterfaceComp HudBar(RectTransform place);
}
