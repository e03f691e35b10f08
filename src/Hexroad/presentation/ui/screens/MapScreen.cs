namespace Hexroad.Presentation.UI.Screens;

/// <summary>The map screen: the map is drawn in the world below it; its interface parts come with
/// the map screen's own work. The back key does nothing here.</summary>
public sealed class MapScreen : DialogScreen
{
    public override void ProcessBackButton() { }
}
