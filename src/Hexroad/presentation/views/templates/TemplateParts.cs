using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.Views.Templates;

/// <summary>The pieces the view templates are built of.</summary>
public static class TemplateParts
{
    /// <summary>Fades of the map's views run faster than the interface's.</summary>
    public static float FadeSpeed = 3f;

    /// <summary>A template's root, inactive until the pool's taker places and shows it.</summary>
    public static GameObject Root(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    public static SpriteRenderer Sprite(GameObject parent, string name, int layer, Sprite? sprite = null, Vector3? at = null)
    {
        var go = new GameObject(name, parent) { LocalPosition = at ?? Vector3.Zero };
        var r = go.AddComponent<SpriteRenderer>();
        r.SortingLayer = layer;
        r.Sprite = sprite;
        return r;
    }

    public static SpriteText Text(GameObject parent, string name, int layer, Vector3 at, float scale = 1f)
    {
        var go = new GameObject(name, parent) { LocalPosition = at, LocalScale = new Vector2(scale, scale) };
        var t = go.AddComponent<SpriteText>();
        t.sortingLayer = layer;
        t.sortingOrder = 1;
        return t;
    }

    /// <summary>A map badge on the object: its plate, then an icon and a number for each pair, in a row.</summary>
    public static MapBadge Badge(GameObject on, params (string name, Sprite? icon)[] pairs)
    {
        var badge = on.AddComponent<MapBadge>();
        badge.plate = Sprite(on, "plate", MapLayers.Badge);
        foreach (var (name, icon) in pairs)
        {
            var image = Sprite(on, name + " icon", MapLayers.Badge, icon);
            image.SortingOrder = 1;
            image.GameObject.LocalScale = new Vector2(MapBadge.IconScale, MapBadge.IconScale);
            var text = Text(on, name, MapLayers.Badge, Vector3.Zero, MapBadge.TextScale);
            text.sortingOrder = 2;
            badge.pairs.Add((image, text));
        }
        return badge;
    }

    public static SmoothlyShowControl Fade(GameObject on)
    {
        var s = on.AddComponent<SmoothlyShowControl>();
        s.speed = FadeSpeed;
        return s;
    }

    /// <summary>The fade-in and fade-out animations of a view, driving its fade.</summary>
    public static void ShowHide(GameObject root, SmoothlyShowControl fade)
    {
        var show = AnimTemplates.AddAnimation<Animation_Action_Show>(root, AnimationKinds.Action_Show);
        AnimTemplates.AddScript<AnimScr_Action_Show>(show, AnimScr_Kinds.Action_Show).smoothly = fade;
        var hide = AnimTemplates.AddAnimation<Animation_Action_Hide>(root, AnimationKinds.Action_Hide);
        AnimTemplates.AddScript<AnimScr_Action_Hide>(hide, AnimScr_Kinds.Action_Hide).smoothly = fade;
    }

    /// <summary>
    /// An authored effect of the given class and kind: its clip script runs frames drawn into its own
    /// renderer (or none) and its state's exit ends the animation.
    /// </summary>
    public static T Clip<T>(GameObject root, AnimationKinds kind, Sprite? frame, int frames, int layer, float frameTime = 1f / 12f)
        where T : I_Animation, new() => Clip<T, AnimScr_ClipRunner>(root, kind, AnimScr_Kinds.ClipRunner, frame, frames, layer, frameTime);

    public static T Clip<T, TScript>(GameObject root, AnimationKinds kind, AnimScr_Kinds scriptKind, Sprite? frame, int frames, int layer, float frameTime = 1f / 12f)
        where T : I_Animation, new() where TScript : AnimScr_ClipRunner, new()
    {
        var animation = AnimTemplates.AddAnimation<T>(root, kind);
        var script = AnimTemplates.AddScript<TScript>(animation, scriptKind);
        var animator = script.GameObject.AddComponent<SpriteAnimator>();
        animator.frameTime = frameTime;
        // Without a picture the clip is only a timer: there is no renderer to draw the frames into.
        for (int i = 0; i < frames; i++)
            animator.frames.Add(frame!);
        if (frame != null)
        {
            var r = script.GameObject.AddComponent<SpriteRenderer>();
            r.SortingLayer = layer;
            animator.target = r;
        }
        script.GameObject.AddComponent<Beh_AnimationRunnerOnExit>();
        return animation;
    }
}
