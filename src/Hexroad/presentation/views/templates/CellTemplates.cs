/*
 * Builds in code the object trees for map cells, for rows of three cells and for the component
 * views shown on a cell. Cell wires a background, view port, component holder, message place and
 * touch areas to one CellView; Row sets three such cells side by side and gives the row its move
 * animation. Ten of the component builders go through Faded, which supplies a picture, a fade and
 * the show and hide animations, while Building, WalkPlace and Trap assemble their own trees.
 * Component roots come from TemplateParts.Root and start inactive; cells and rows are not switched
 * off. ViewTemplates lists the component builders by prefab kind.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Input;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Presentation.Views.Templates.TemplateParts;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views.Templates;

/// <summary>The cell view, the row view and the thirteen component view templates.</summary>
public static class CellTemplates
{
    /// <summary>Where a cell's content sits, a little above the cell's centre, and its walker lower.</summary>
    public static Vector3 ContentAt = new(0f, 0.08f, 0f);
    public static Vector3 WalkerAt = new(0f, -0.04f, 0f);
    /// <summary>Where a blow's or a heal's number starts: low enough that its rise ends inside the cell, under the badges of the row above.</summary>
    public static Vector3 MessageAt = new(0f, 0.1f, 0f);
    public static Vector3 DenBadgeAt = new(0f, -0.36f, 0f);
    /// <summary>The editor's zone number: in the cell's left corner, clear of the badges under the walker and of the walker itself.</summary>
    public static Vector3 ZoneAt = new(-0.42f, 0.06f, 0f);
    /// <summary>The three cells of a row, left to right, in the row's space.</summary>
    public static float CellStep = ArtStyle.CellWidth;

    /// <summary>
    /// The background, view port, component holder and message place are linked both ways: each
    /// part is given the CellView, and the CellView is given the part. A part added here needs both
    /// assignments to be reachable from either side.
    /// </summary>
    public static CellView Cell(Engine e, string name = "CellView")
    {
        var root = new GameObject(name);
        var view = root.AddComponent<CellView>();
        var bg = Sprite(root, "bg", MapLayers.Ground).GameObject.AddComponent<CellViewBG>();
        // Sprite has just put a SpriteRenderer on this same object, so the lookup finds it; the
        // null-forgiving mark rests on that.
        bg.imageBG = bg.GameObject.GetComponent<SpriteRenderer>()!;
        bg.cellView = view;
        // Components and messages hang under the view port, while the background and touch areas
        // hang on the root, so whatever is done to the port's object leaves the ground picture and
        // the touch hexagons as they are.
        var port = new GameObject("port", root).AddComponent<CellView_ViewPort>();
        port.cellView = view;
        var comps = new GameObject("comps", port.GameObject).AddComponent<Cell_View_Comps>();
        comps.cellView = view;
        var message = new GameObject("messages", port.GameObject).AddComponent<CellView_MessagePlace>();
        message.cellView = view;
        message.message_Place = new GameObject("place", message.GameObject) { LocalPosition = MessageAt };
        view.bg = bg;
        view.viewPort = port;
        view.comps = comps;
        view.messagePlace = message;
        Touch(root, view, MapLayers.Tap);
        // An object has one Layer, and Touch sets it, so the long touch needs a child of its own.
        // The two hexagons have the same radius and the same centre.
        Touch(new GameObject("long touch", root), view, MapLayers.LongTouch);
        return view;
    }

    /// <summary>
    /// Makes the object a hexagonal touch area on the given layer that reports to the cell's view.
    /// It overwrites the object's Layer, so it can serve an object only once.
    /// </summary>
    static void Touch(GameObject on, CellView view, int layer)
    {
        on.Layer = layer;
        HexSprites.SetHexagon(on.AddComponent<PolygonCollider2D>(), ArtStyle.CellRadius);
        on.AddComponent<CellViewOnTouch>().cellView = view;
    }

    /// <summary>
    /// The cells are added from left to right, so a cell's index in row.cells is its column: i = 0,
    /// 1, 2 gives x = 0, CellStep and 2 * CellStep.
    /// </summary>
    public static GridRow_View Row(Engine e, int index)
    {
        var root = new GameObject("Row " + index);
        var row = root.AddComponent<GridRow_View>();
        row.animationController = root.AddComponent<AnimationController>();
        var move = AnimTemplates.AddAnimation<Animation_MoveGridRowTo>(root, AnimationKinds.Move_GridRowToNextPos);
        // The animation moves the whole row object; the cells are its children and travel with it,
        // keeping their local positions.
        move.row = root;
        var script = AnimTemplates.AddScript<AnimScr_MoveTo>(move, AnimScr_Kinds.MoveTo);
        script.isLocalPos = true;
        script.isTargetSetuppedByVector = true;
        for (int i = 0; i < 3; i++)
        {
            var cell = Cell(e, $"Cell {index} {i}");
            cell.GameObject.SetParent(root);
            cell.GameObject.LocalPosition = new Vector3(i * CellStep, 0f, 0f);
            row.cells.Add(cell);
        }
        return row;
    }

    /// <summary>A component view that fades in and out, with its picture on its own child.</summary>
    static T Faded<T>(CellComp_Kinds kind, int layer, Sprite? sprite = null, Vector3? at = null) where T : CellView_Comp_Faded, new()
    {
        // A null position falls back to ContentAt, not to the centre, so a view that must cover
        // the whole cell has to pass Vector3.Zero. The one SmoothlyShowControl made here is held
        // by the view and by both the show and hide scripts, so they drive the same fade.
        var root = Root(typeof(T).Name);
        var view = root.AddComponent<T>();
        view.cellComp_Kind = kind;
        view.image = Sprite(root, "image", layer, sprite, at ?? ContentAt);
        view.smoothlyShowControl = Fade(root);
        view.animationController = root.AddComponent<AnimationController>();
        ShowHide(root, view.smoothlyShowControl);
        return view;
    }

    /// <summary>
    /// No sprite is passed, so the renderer starts without a picture.
    /// </summary>
    public static CellView_Comp_Item Item(Engine e) => Faded<CellView_Comp_Item>(CellComp_Kinds.Item, MapLayers.Content);

    /// <summary>
    /// Faded would put the controller on the root; here the controller, the show and hide
    /// animations and the restore effect live on the child "anim" beside BuildingViewAnim. The fade
    /// itself still sits on the root, and the scripts on the child reach it by reference.
    /// </summary>
    public static CellView_Comp_Building Building(Engine e)
    {
        var root = Root(nameof(CellView_Comp_Building));
        var view = root.AddComponent<CellView_Comp_Building>();
        view.cellComp_Kind = CellComp_Kinds.Building;
        view.image = Sprite(root, "image", MapLayers.Content, null, ContentAt);
        view.smoothlyShowControl = Fade(root);
        var animObject = new GameObject("anim", root);
        var anim = animObject.AddComponent<BuildingViewAnim>();
        anim.building = view;
        anim.controller = animObject.AddComponent<AnimationController>();
        view.anim = anim;
        ShowHide(animObject, view.smoothlyShowControl);
        // The restore effect outlasts the 1.8 s after which the cell is redrawn.
        Clip<Animation_Building_OnRestore, AnimScr_Building_Boom>(animObject, AnimationKinds.Building_Anim_OnRestore, AnimScr_Kinds.Building_Boom,
            CloudArt.Get(e, BattleCloudKinds.Recovery), 30, MapLayers.Effect);
        return view;
    }

    public static CellView_Comp_Den Den(Engine e)
    {
        var view = Faded<CellView_Comp_Den>(CellComp_Kinds.Den, MapLayers.Content);
        // Below the cave, clear of its flag.
        view.goHealth = new GameObject("health", view.GameObject) { LocalPosition = DenBadgeAt };
        // Badge adds its pairs in argument order, so the single health pair is pairs[0], and
        // tHealth is the same text object that the badge lays out.
        view.badge = Badge(view.goHealth, ("value", MarkArt.Par(e, Walker_Pars_Kinds.Health)));
        view.tHealth = view.badge.pairs[0].text;
        return view;
    }

    public static CellView_Comp_Chest Chest(Engine e) => Faded<CellView_Comp_Chest>(CellComp_Kinds.Chest, MapLayers.Content, ChestArt.Get(e, Chest_Kinds.Item));

    public static CellView_Comp_Pollution Pollution(Engine e) => Faded<CellView_Comp_Pollution>(CellComp_Kinds.Pollution, MapLayers.Content);

    /// <summary>
    /// Fog is centred on the cell through an explicit zero, since leaving the position out would
    /// raise it to ContentAt.
    /// </summary>
    public static CellView_Comp_Fog Fog(Engine e) => Faded<CellView_Comp_Fog>(CellComp_Kinds.Fog, MapLayers.Fog, null, Vector3.Zero);

    public static CellView_Comp_Quest Quest(Engine e) => Faded<CellView_Comp_Quest>(CellComp_Kinds.Quest, MapLayers.Content, MarkArt.Quest(e));

    public static CellView_Comp_Dungeon Dungeon(Engine e) => Faded<CellView_Comp_Dungeon>(CellComp_Kinds.Dungeon, MapLayers.Content);

    public static CellView_Comp_EnemyAward EnemyAward(Engine e) => Faded<CellView_Comp_EnemyAward>(CellComp_Kinds.Enemy_Award, MapLayers.Content, MarkArt.Loot(e));

    public static CellView_Comp_Frame Frame(Engine e) => Faded<CellView_Comp_Frame>(CellComp_Kinds.Frame, MapLayers.Marker, null, Vector3.Zero);

    public static CellView_Comp_Action Action(Engine e)
    {
        var view = Faded<CellView_Comp_Action>(CellComp_Kinds.Action, MapLayers.Marker, null, Vector3.Zero);
        // Layer, collider and touch handler go on the picture's object rather than the root, so
        // the touch circle stays where the picture is. Half of ActionSize as radius makes the
        // circle as wide as the action's size.
        var on = view.image.GameObject;
        on.Layer = MapLayers.Tap;
        var circle = on.AddComponent<CircleCollider2D>();
        circle.Radius = ArtStyle.ActionSize / 2f;
        view.collider = circle;
        on.AddComponent<ActionView_OnTouch>().actionView = view;
        return view;
    }

    /// <summary>
    /// Has no fade and no animation controller, which matches its empty list of played kinds in
    /// ViewTemplates. The walker's place is a bare object at WalkerAt; the zone number and its
    /// plate share ZoneAt and so move together when that point changes.
    /// </summary>
    public static CellView_Comp_WalkPlace WalkPlace(Engine e)
    {
        var root = Root(nameof(CellView_Comp_WalkPlace));
        var view = root.AddComponent<CellView_Comp_WalkPlace>();
        view.cellComp_Kind = CellComp_Kinds.WalkPlace;
        view.place = new GameObject("place", root) { LocalPosition = WalkerAt };
        view.tZone = Text(root, "zone", MapLayers.Text, ZoneAt, 0.7f);
        view.zonePlate = Sprite(root, "zone plate", MapLayers.Badge, MarkArt.BadgePlate(e, MarkArt.BadgePlateHeightPixels), ZoneAt);
        return view;
    }

    /// <summary>
    /// One animation, Trap_ShowHide, carries four scripts: two for the doors and two for the fade.
    /// That differs from ShowHide, which makes separate Action_Show and Action_Hide animations, so
    /// those two kinds cannot be played on a trap.
    /// </summary>
    public static CellView_Comp_Trap Trap(Engine e)
    {
        var root = Root(nameof(CellView_Comp_Trap));
        var view = root.AddComponent<CellView_Comp_Trap>();
        view.cellComp_Kind = CellComp_Kinds.Trap;
        Sprite(root, "pit", MapLayers.Content, TrapArt.Pit(e), ContentAt);
        // The doors sit 0.12 to either side of ContentAt, over the pit placed at ContentAt itself.
        var left = Sprite(root, "door left", MapLayers.Content, TrapArt.Door(e, true), ContentAt + new Vector3(-0.12f, 0f, 0f)).GameObject;
        var right = Sprite(root, "door right", MapLayers.Content, TrapArt.Door(e, false), ContentAt + new Vector3(0.12f, 0f, 0f)).GameObject;
        view.smoothly = Fade(root);
        view.anim = root.AddComponent<AnimationController>();
        var show = AnimTemplates.AddAnimation<Animation_TrapShow>(root, AnimationKinds.Trap_ShowHide);
        // Both doors use the same script class, so different script kinds tell them apart. The
        // opposite signs, -80 and 80, make them open as mirror images.
        Door(show, AnimScr_Kinds.ShowTrapLeft, left, -80f);
        Door(show, AnimScr_Kinds.ShowTrapRight, right, 80f);
        AnimTemplates.AddScript<AnimScr_Action_Show>(show, AnimScr_Kinds.Action_Show).smoothly = view.smoothly;
        AnimTemplates.AddScript<AnimScr_Action_Hide>(show, AnimScr_Kinds.Action_Hide).smoothly = view.smoothly;
        return view;
    }

    /// <summary>
    /// Gives one door its closed and opened targets: closed is zero and opened differs in y alone.
    /// Both doors get the same speed and the same size of change, so neither has further to go than
    /// the other.
    /// </summary>
    static void Door(I_Animation show, AnimScr_Kinds kind, GameObject door, float openY)
    {
        var script = AnimTemplates.AddScript<AnimScr_TrapShow>(show, kind);
        script.door = door;
        script.tar_Closed = Vector3.Zero;
        script.tar_Opened = new Vector3(0f, openY, 0f);
        script.speed = 240f;
    }
}
