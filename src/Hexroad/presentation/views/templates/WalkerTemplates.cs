/*
 * Builds the walker views for the hero, enemies and non-player characters from one shared Walker
 * method; only the enemy gets the badge of attack, health and energy. The tree splits into a body,
 * which turns, and siblings that do not: the animation player, the state mark and the badge.
 * Walker_View.Initialize later collects these parts and files them by their kind, so a part must
 * have its kind set here.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Physics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Input;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Presentation.Views.Templates.TemplateParts;

namespace Hexroad.Presentation.Views.Templates;

/// <summary>The three walker view templates: the hero, the enemy (with its badge) and the non-player character.</summary>
public static class WalkerTemplates
{
    /// <summary>
    /// Measured from the body, and shared by the picture and the cocoon so that the cocoon covers
    /// the walker.
    /// </summary>
    public static Vector3 ImageAt = new(0f, 0.22f, 0f);
    /// <summary>
    /// Measured from the root, as is BadgeAt, so neither point is mirrored when the body turns.
    /// </summary>
    public static Vector3 StateAt = new(0.3f, 0.62f, 0f);
    public static Vector3 BadgeAt = new(0f, -0.3f, 0f);

    public static Walker_View Player(Engine e) => Walker(e, nameof(Player), badge: false);

    public static Walker_View Enemy(Engine e) => Walker(e, nameof(Enemy), badge: true);

    public static Walker_View Npc(Engine e) => Walker(e, nameof(Npc), badge: false);

    /// <summary>
    /// The name serves only the root's name; the badge flag is the one difference in structure
    /// between the three walkers.
    /// </summary>
    static Walker_View Walker(Engine e, string name, bool badge)
    {
        var root = Root("WalkerView " + name);
        var view = root.AddComponent<Walker_View>();
        // The body turns to face; the badge outside it keeps its numbers readable.
        var body = new GameObject("body", root);
        view.body = body;
        var image = Sprite(body, "image", MapLayers.Walker, null, ImageAt);
        var picture = image.GameObject.AddComponent<Walker_View_Image>();
        picture.kind = Walker_View_Comp_Kinds.Image;
        picture.image = image;
        // Layer, collider and touch handler sit on the picture's object, so the touch circle
        // follows the picture as it turns and wags. The radius of 0.4 makes the circle 80% of the
        // walker's size across.
        image.GameObject.Layer = MapLayers.Tap;
        image.GameObject.AddComponent<CircleCollider2D>().Radius = ArtStyle.WalkerSize * 0.4f;
        image.GameObject.AddComponent<WalkerView_OnTouch>().view = view;

        // The animation object hangs on the root, so an effect drawn from it, such as the poison
        // cloud, does not turn with the body.
        var animObject = new GameObject("anim", root);
        var anim = animObject.AddComponent<Walker_View_Anim>();
        anim.kind = Walker_View_Comp_Kinds.Anim;
        anim.controller = animObject.AddComponent<AnimationController>();
        var walk = AnimTemplates.AddAnimation<Animation_MoveTo>(animObject, AnimationKinds.Walker_Move);
        AnimTemplates.AddScript<AnimScr_MoveTo>(walk, AnimScr_Kinds.MoveTo);
        Look(walk, body);
        // The wag acts on the picture and the look script on the body, so the two do not write to
        // the same object during a walk.
        AnimTemplates.AddScript<AnimScr_Action_Wag>(walk, AnimScr_Kinds.Action_Wag).wagTransform = image.GameObject;
        var shoot = AnimTemplates.AddAnimation<Animation_AttackRange>(animObject, AnimationKinds.Walker_AttackRange);
        AnimTemplates.AddScript<AnimScr_MoveRange>(shoot, AnimScr_Kinds.MoveRange);
        Look(shoot, body);
        // Turning is also an animation of its own, so a walker can face a cell without moving or
        // shooting.
        Look(AnimTemplates.AddAnimation<Animation_LookTo>(animObject, AnimationKinds.LookTo), body);
        // Eight frames of 1/12 s, about 0.67 s.
        Clip<Animation_WalkerPoisoned>(animObject, AnimationKinds.Walker_Poisoned, CloudArt.Get(e, BattleCloudKinds.Poison), 8, MapLayers.Effect);

        // The cocoon is put under the body and turns with it; the state mark goes under the root
        // and keeps its orientation.
        Mark<Walker_View_Cocoon>(body, "cocoon", Walker_View_Comp_Kinds.Cocoon, null, ImageAt, MapLayers.Walker);
        Mark<Walker_View_State>(root, "state", Walker_View_Comp_Kinds.State, MarkArt.State(e), StateAt, MapLayers.Badge);
        if (badge)
            Badge(e, root);
        return view;
    }

    /// <summary>
    /// Adds the turning script to an animation, with the body as the object it turns.
    /// </summary>
    static void Look(I_Animation animation, GameObject body) =>
        AnimTemplates.AddScript<AnimScr_ChangeLookDir>(animation, AnimScr_Kinds.ChangeLookDir).walkerTransform = body;

    /// <summary>
    /// Builds a part that fades in and out by itself. It has its own controller, apart from the
    /// walker's, so showing or hiding a mark does not go through the player that runs moves and
    /// attacks.
    /// </summary>
    static void Mark<T>(GameObject parent, string name, Walker_View_Comp_Kinds kind, Platform.Graphics.Sprite? sprite, Vector3 at, int layer)
        where T : Walker_View_Mark, new()
    {
        var go = new GameObject(name, parent);
        var mark = go.AddComponent<T>();
        mark.kind = kind;
        mark.image = Sprite(go, "image", layer, sprite, at);
        mark.image.SortingOrder = 1;
        mark.smoothly = Fade(go);
        mark.animationController = go.AddComponent<AnimationController>();
        ShowHide(go, mark.smoothly);
        // A mark starts hidden; Walker_View still finds it because it collects inactive children
        // too.
        go.SetActive(false);
    }

    static void Badge(Engine e, GameObject root)
    {
        var go = new GameObject("pars", root) { LocalPosition = BadgeAt };
        var pars = go.AddComponent<Walker_View_Enemy_Pars>();
        pars.kind = Walker_View_Comp_Kinds.EnemyPars;
        // The class name is needed: this class has its own Badge, which hides the statically
        // imported one. Pair 0 is attack, whose icon is left empty here, and pair 1 is health; the
        // assignments below rely on that order.
        pars.badge = TemplateParts.Badge(go, ("attack", null), ("health", MarkArt.Par(e, Walker_Pars_Kinds.Health)));
        pars.iAttack = pars.badge.pairs[0].icon;
        pars.tAttack = pars.badge.pairs[0].text;
        pars.tHealth = pars.badge.pairs[1].text;
        // Half the plate's height plus 0.05 puts the energy row just under the plate.
        var energy = new GameObject("energy", go) { LocalPosition = new Vector3(0f, -MarkArt.PlateHeight / 2f - 0.05f, 0f) };
        pars.goEnergy = energy;
        pars.energyMarkers = new GameObject[4];
        for (int i = 0; i < pars.energyMarkers.Length; i++)
        {
            // Subtracting 1.5 centres the four pips: x is -0.18, -0.06, 0.06 and 0.18. With
            // another number of pips the 1.5 must become half of the count less one.
            var pip = Sprite(energy, "pip " + i, MapLayers.Badge, MarkArt.EnergyPip(e), new Vector3((i - 1.5f) * 0.12f, 0f, 0f));
            pip.SortingOrder = 1;
            pars.energyMarkers[i] = pip.GameObject;
        }
    }
}
