/*
 * Starts a mission on the headless backend and builds the map world over it, so that view tests
 * work with live cells and walkers. The constructor registers managers and a camera inside the
 * callback it hands to MapRig.StartMission, then copies the results into the fields. Tests place
 * walkers with PlaceWalker, let time pass with Step or StepUntil, and reach cells through static
 * helpers. At and Constructor go through MapRig, so a test builds its rig before using them.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Platform.Physics;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.Presentation.Views.Art;
using Hexroad.Tests.World;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Presentation.Views;

/// <summary>A running mission on the headless map with the map's world built: real cell, row and walker views.</summary>
sealed class ViewsRig
{
    public readonly Engine Engine;
    public readonly HeadlessBackend Backend;
    public readonly Mission Mission;
    public readonly Camera Camera = null!;
    public MapWorld World = null!;

    public ViewsRig(int seed = 1)
    {
        // A lambda cannot assign readonly fields, so the callback fills these locals and the
        // constructor copies them once StartMission has returned.
        Camera? camera = null;
        MapWorld? world = null;
        Mission = MapRig.StartMission(seed, () =>
        {
            TestEngine.Manager<FinishCor_Manager>();
            TestEngine.Manager<PollutionsManager>(ArtAssets.FillPollutions);
            TestEngine.Manager<Actions_Manager>();
            TestEngine.Manager<Dungeon_Manager>();
            var go = new GameObject("camera");
            camera = go.AddComponent<Camera>();
            go.AddComponent<WorldPointer>();
            world = MapWorld.Build(Engine.Current!, camera, Hexroad.SceneLinks.World);
        });
        Engine = Engine.Current!;
        Backend = (HeadlessBackend)Engine.Backend;
        Camera = camera!;
        World = world!;
        World.FitCamera();
        MissionsManager.I.curMission.turnsTillEnd = 50;
    }

    public static Cell At(int row, int i) => MapRig.At(row, i);

    public static CellView View(Cell cell) => (CellView)cell.view!;

    public static CellComp_Constructor Constructor => MapRig.Constructor;

    public int Queued(PrefabKinds kind) => PrefabsManager.I.prefabsPool.poolKinds.Get(kind).Count;

    public void Step(int frames = 1) => Engine.Step(frames);

    /// <summary>Steps until the condition holds, at most the given seconds of frames; true if it did.</summary>
    public bool StepUntil(Func<bool> done, float seconds = 10f)
    {
        // At 60 frames a second the default 10 seconds allow 600 steps; a condition that already
        // holds takes none.
        for (int i = 0; i < seconds * 60 && !done(); i++)
            Engine.Step();
        return done();
    }

    public Walker PlaceWalker(Walker_Kinds kind, Cell cell)
    {
        var walker = Walker_Commands.CreateWalkerWithView(kind, cell);
        // A player walker also joins the player's collection and becomes the current one, so with
        // several placed, the last is current.
        if (walker.Descr!.S.walkerType == Walker_Types.Player)
        {
            Player_Manager.I.walkers.collection.Add(walker);
            Player_Manager.I.curWalker.Set(walker);
        }
        return walker;
    }

    public Vector2 ScreenOf(Vector3 world) => Camera.WorldToScreen(new Vector2(world.X, world.Y));

    public Vector2 ScreenOf(Cell cell) => ScreenOf(View(cell).GameObject.WorldPosition);
}
