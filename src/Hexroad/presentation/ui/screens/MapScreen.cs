using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.Views;
using Hexroad.World.Map;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The map screen: the map is drawn in the world below it; its interface parts come with
/// the map screen's own work. The back key does nothing here.</summary>
public sealed class MapScreen : DialogScreen
{
    /// <summary>The map's row, cell and walker views; made once the map's managers exist.</summary>
    public MapWorld? world;
    public MapScreenInterface interfaceView = null!;
    /// <summary>The information and decision panels, over the HUD.</summary>
    public MapPanels panels = null!;
    public Book.IntComp_ItemsBook book = null!;
    /// <summary>The side panels of the buildings and the walker's info.</summary>
    public Panels.Side.IntComp_UI_Panels sidePanels = null!;
    /// <summary>Set by the scene: links the map's views to the rules once they are built.</summary>
    public Action<MapWorld>? linkWorld;
    /// <summary>Set by the scene before the build: fills the HUD's place for the map editor's bar.</summary>
    public Func<Platform.UI.RectTransform, InterfaceComp>? editorBar;

    public override void BuildView()
    {
        foreach (var part in BuildViewSteps())
            part();
    }

    /// <summary>The HUD, the side panels, the book and the map's panels: the longest build of the interface.</summary>
    public override IEnumerable<Action> BuildViewSteps()
    {
        yield return () =>
        {
            interfaceView = GameObject.AddComponent<MapScreenInterface>();
            Hud.MapScreenHud.Build(interfaceView, editorBar);
        };
        // Under the items book, which the workshop opens over its window.
        yield return () => interfaceView.comps.Add(sidePanels = Panels.Side.IntComp_UI_Panels.Build(this));
        yield return () => interfaceView.comps.Add(book = Book.IntComp_ItemsBook.Build(this));
        yield return () => panels = MapPanels.Build(this, interfaceView);
    }

    public override void Initialize()
    {
        foreach (var step in InitializeSteps())
            step();
    }

    /// <summary>The map's views, then each interface part, then the rest: the longest build of the start.</summary>
    public override IEnumerable<Action> InitializeSteps()
    {
        yield return BuildWorld;
        foreach (var step in interfaceView.InitializeSteps())
            yield return step;
        yield return base.Initialize;
    }

    void BuildWorld()
    {
        if (world == null && MapManager.I != null && camera != null)
        {
            world = MapWorld.Build(Engine, camera, linkWorld);
            world.Show(false);
        }
    }

    public override void Open(DialogScreen? from)
    {
        if (world != null)
        {
            world.Show(true);
            world.FitCamera();
        }
        base.Open(from);
        ActionCommands.ShowActionsForCur();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        interfaceView.UpdateView();
    }

    public override void Close()
    {
        world?.Show(false);
        base.Close();
    }

    public override void ProcessBackButton() { }
}
