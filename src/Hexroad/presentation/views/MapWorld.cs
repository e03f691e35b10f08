using System.Numerics;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;
using Hexroad.Presentation.Input;
using Hexroad.Presentation.Views.Art;
using Hexroad.Presentation.Views.Templates;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>
/// The map's world: the 8 row views with their 24 cell views, the map's touch surface and the camera's
/// borders. The scene links the rules to its views (rows, cell effects, walker views) as it is built.
/// </summary>
public sealed class MapWorld : Behaviour
{
    /// <summary>The middle of the strip of rows in the rows' space; the world puts it at its origin, where the borders are centred.</summary>
    public static Vector2 StripCentre = new(2.77f, -0.9f);
    /// <summary>The box the camera may show: the strip's width, and room for the map screen's bars above and below.</summary>
    public static Vector2 BorderSize = new(8.5f, 15.2f);
    /// <summary>Shows the whole width of the strip on a 9:16 screen; a narrower one shows more height instead.</summary>
    public static float CameraSize = 7.5f;
    /// <summary>The width <see cref="CameraSize"/> shows on a 9:16 screen: every shape shows at least this much.</summary>
    public static float StripViewWidth = 2f * 7.5f * 9f / 16f;

    /// <summary>The camera's half height on a screen of that aspect: the strip's whole width on a narrow screen, else <see cref="CameraSize"/>.</summary>
    public static float CameraSizeFor(float aspect) => MathF.Max(CameraSize, StripViewWidth / (2f * aspect));

    public GridRows_View gridRows_View = null!;
    public SwipeController swipeController = null!;
    public Camera camera = null!;

    public static Vector3 CameraPosition = new(0f, 0f, -10f);

    /// <param name="linked">Called once the views exist, before a map built earlier is drawn on them.</param>
    public static MapWorld Build(Engine engine, Camera camera, Action<MapWorld>? linked)
    {
        ViewTemplates.Register(PrefabsManager.I.assets, engine);
        var root = new GameObject("Map World") { KeepAlive = true };
        var world = root.AddComponent<MapWorld>();
        world.camera = camera;
        var rowsObject = new GameObject("Rows", root) { LocalPosition = new Vector3(-StripCentre.X, -StripCentre.Y, 0f) };
        var rows = rowsObject.AddComponent<GridRows_View>();
        for (int k = 0; k < 8; k++)
        {
            var row = CellTemplates.Row(engine, k);
            row.GameObject.SetParent(rowsObject);
            rows.rows.Add(row);
        }
        rows.Initialize();
        GridRows_Constructor_View.FixAtGrid(rows);
        world.gridRows_View = rows;
        world.swipeController = BuildTouch(root, camera);

        linked?.Invoke(world);
        if (MapConstructorManager.I?.builder.isMapStructureBuilded == true)
            world.ShowModel();
        return world;
    }

    /// <summary>Links the views to a map built before them and draws it.</summary>
    public void ShowModel()
    {
        gridRows_View.ConnectViewsToCells();
        foreach (var cell in GridGeometry.Cells)
        {
            cell.view?.UpdateBG();
            cell.view?.CheckComps();
        }
    }

    static SwipeController BuildTouch(GameObject root, Camera camera)
    {
        var go = new GameObject("Touch", root);
        var swipe = go.AddComponent<SwipeController>();
        swipe.camera = camera;
        var surface = new GameObject("surface", go) { Layer = MapLayers.TouchSurface };
        surface.AddComponent<BoxCollider2D>().Size = BorderSize * 3f;
        swipe.touchController = surface.AddComponent<TouchController>();
        swipe.touchController.swipeController = swipe;
        swipe.oneTouchController = go.AddComponent<OneTouchController>();
        var borders = new GameObject("borders", go).AddComponent<CameraBordersController>();
        var box = borders.GameObject.AddComponent<BoxCollider2D>();
        box.Size = BorderSize;
        // The box only sizes the camera's area; it takes no touches.
        box.Enabled = false;
        borders.borderCollider = box;
        borders.camera = camera;
        swipe.cameraBordersController = borders;
        swipe.arrowsController = go.AddComponent<ArrowsController>();
        swipe.arrowsController.swipeController = swipe;
        if (camera.GameObject.GetComponent<WorldPointer>() is { } pointer)
            pointer.LayerMask = Physics2D.LayerBit(MapLayers.TouchSurface);
        return swipe;
    }

    /// <summary>The map screen's camera: the strip centred, then held inside its borders.</summary>
    public void FitCamera()
    {
        camera.OrthographicSize = CameraSizeFor(camera.Aspect);
        camera.GameObject.LocalPosition = CameraPosition;
        swipeController.Initialize();
    }

    // A window resized to a narrower shape would cut the strip's side cells; the borders follow the new view themselves.
    protected override void Update()
    {
        float size = CameraSizeFor(camera.Aspect);
        if (MathF.Abs(camera.OrthographicSize - size) > 1e-4f)
            camera.OrthographicSize = size;
    }

    public void Show(bool on) => GameObject.SetActive(on);
}
