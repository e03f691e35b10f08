/*
 * Composes one fixed map scene of eight rows by three cells on a given canvas. Build puts down the
 * grounds first, then contents, walkers, markers and a cloud, and since later pictures cover
 * earlier ones, the order of its calls is part of the result. X and Y turn a row and column into
 * the layout point where a picture's pivot goes, and Marker and Badge offset from that same point.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Gallery.ArtSheets;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Gallery;

/// <summary>A made-up map at the size the map screen shows it: grounds, fog, contents, walkers,
/// markers, a frame and a cloud together, to judge whether they read as one picture.</summary>
static class GalleryMap
{
    /// <summary>
    /// Step is the distance between neighbours in a row, RowStep the distance between rows, both in
    /// layout units.
    /// </summary>
    const float Step = 125f, RowStep = 108.5f;

    /// <summary>
    /// Indexed by row, then column. The loops in Build use the literal bounds 8 and 3, so a change
    /// of size must be made in both places.
    /// </summary>
    static readonly SurfaceKinds[,] Grounds =
    {
        { SurfaceKinds.Fog, SurfaceKinds.Fog, SurfaceKinds.Fog },
        { SurfaceKinds.Fog, SurfaceKinds.Fog, SurfaceKinds.Fog },
        { SurfaceKinds.Field, SurfaceKinds.Hills, SurfaceKinds.Forest },
        { SurfaceKinds.Water, SurfaceKinds.Field, SurfaceKinds.Mountain },
        { SurfaceKinds.Forest, SurfaceKinds.Swamps, SurfaceKinds.Field },
        { SurfaceKinds.Field, SurfaceKinds.Field, SurfaceKinds.Hills },
        { SurfaceKinds.Hills, SurfaceKinds.Forest, SurfaceKinds.Field },
        { SurfaceKinds.Mountain, SurfaceKinds.Field, SurfaceKinds.Water },
    };

    public static void Build(Engine e, Canvas c)
    {
        // The variant moves on by one with each row and column, so neighbouring cells of the same
        // ground need not look alike.
        for (int r = 0; r < 8; r++)
            for (int i = 0; i < 3; i++)
                Put(c, SurfaceArt.Get(e, Grounds[r, i], (r + i) % SurfaceArt.Variants)!, X(r, i), Y(r));
        Put(c, BuildingArt.Get(e, BuildingKinds.Market, BuildingStates.Working)!, X(2, 0), Y(2));
        Put(c, ArtAssets.Den(Den_Kinds.Cave1), X(2, 2), Y(2));
        Put(c, ChestArt.Get(e, Chest_Kinds.Item), X(3, 1), Y(3));
        Put(c, ArtAssets.Dungeon(Dungeon_Kinds.Cave), X(3, 2), Y(3));
        Put(c, ArtAssets.Item(ItemKinds.Sword), X(4, 2), Y(4));
        Put(c, ArtAssets.Pollution(PollutionKinds.Web), X(4, 1), Y(4));
        Put(c, ArtAssets.WalkerImage(Walker_Kinds.Enemy_Ogre), X(4, 0), Y(4));
        Badge(e, c, X(4, 0), Y(4));
        Put(c, MarkArt.Quest(e), X(6, 2), Y(6));
        Put(c, BuildingArt.Get(e, BuildingKinds.Farm, BuildingStates.Destroyed)!, X(6, 0), Y(6));
        Put(c, MarkArt.Loot(e), X(7, 1), Y(7));
        Put(c, ArtAssets.Pollution(PollutionKinds.Fire), X(5, 2), Y(5));
        // The frame goes in before the hero on the same cell, so the hero stands over it.
        Put(c, FrameArt.Get(e, FrameArt.Frames.CurWalker), X(5, 1), Y(5));
        Put(c, ArtAssets.WalkerImage(Walker_Kinds.Player_Female_1), X(5, 1), Y(5));
        // Layout y grows downward, so this mark sits 28 to the right of the hero's point and 40
        // above it.
        Put(c, MarkArt.State(e), X(5, 1) + 28, Y(5) - 40);
        Put(c, ArtAssets.WalkerImage(Walker_Kinds.Enemy_Goblin), X(6, 1), Y(6));
        // Goblin, cocoon and attack marker share one cell and must stay in this order to be seen
        // stacked.
        Put(c, PollutionArt.Cocoon(e, PollutionKinds.Poison)!, X(6, 1), Y(6));
        Marker(c, ActionIcons.AttackMelee, Action_Show_States.IsActive, X(6, 1), Y(6));
        Marker(c, ActionIcons.Go, Action_Show_States.IsActive, X(5, 0), Y(5));
        Marker(c, ActionIcons.CollectItem, Action_Show_States.IsActive, X(4, 2), Y(4));
        Marker(c, ActionIcons.RemovePollution, Action_Show_States.IsNoEnergy, X(4, 1), Y(4));
        Marker(c, ActionIcons.OpenQuest, Action_Show_States.IsActive, X(6, 2), Y(6));
        // Drawn after the ogre and its badge, at 80% size, so it partly covers them.
        Put(c, CloudArt.Get(e, BattleCloudKinds.Battle), X(4, 0) + 10, Y(4) - 10, 0.8f);
        Put(c, ArtAssets.WalkerImage(Walker_Kinds.Enemy_Knight), X(3, 0), Y(3));
        Badge(e, c, X(3, 0), Y(3));
    }

    /// <summary>
    /// Even rows shift left by 31.25 and odd rows right by as much, which sets neighbouring rows
    /// half a step apart: the middle cell is at 238.75 in row 2 and 301.25 in row 3.
    /// </summary>
    static float X(int row, int i) => 270 + (i - 1) * Step + (row % 2 == 0 ? -Step / 4 : Step / 4);
    /// <summary>
    /// Row 0 lands at 60 and row 7 at 819.5.
    /// </summary>
    static float Y(int row) => 40 + row * RowStep + 20;

    /// <summary>
    /// The marker sits 30 below the cell's point, leaving more of the content visible.
    /// </summary>
    static void Marker(Canvas c, ActionIcons.Family family, Action_Show_States state, float x, float y) =>
        Put(c, ArtAssets.ActionIcon(family, state), x, y + 30);

    /// <summary>
    /// The figures 3 and 5 are fixed samples, not read from any walker.
    /// </summary>
    static void Badge(Engine e, Canvas c, float x, float y)
    {
        var plate = UIFactory.CreateImage(c, "Plate", MarkArt.Plate(e));
        plate.Type = ImageType.Sliced;
        // The plate spans 34 to either side of x and from 34 to 56 below y; the icons are placed
        // at y + 45, its middle line.
        plate.RectTransform.Place(x - 34, y + 34, 68, 22);
        Put(c, MarkArt.Par(e, Walker_Pars_Kinds.Attack), x - 22, y + 45, 0.9f);
        var a = UiKit.Text(c, "3", 15, Palette.Text, TextAnchor.MiddleLeft, FontStyle.Bold);
        a.RectTransform.Place(x - 14, y + 35, 20, 20);
        Put(c, MarkArt.Par(e, Walker_Pars_Kinds.Health), x + 10, y + 45, 0.9f);
        var h = UiKit.Text(c, "5", 15, Palette.Text, TextAnchor.MiddleLeft, FontStyle.Bold);
        h.RectTransform.Place(x + 18, y + 35, 20, 20);
    }
}
