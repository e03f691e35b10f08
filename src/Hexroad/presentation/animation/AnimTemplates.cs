using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>Builds the animation part of a view template: an animation or a script on its own
/// inactive child object, its kind set.</summary>
public static class AnimTemplates
{
    public static T AddAnimation<T>(GameObject parent, AnimationKinds kind) where T : I_Animation, new()
    {
        var go = new GameObject(typeof(T).Name, parent);
        go.SetActive(false);
        var animation = go.AddComponent<T>();
        animation.kind = kind;
        return animation;
    }

    public static T AddScript<T>(GameObject animation, AnimScr_Kinds kind) where T : I_AnimScript, new()
    {
        var go = new GameObject(typeof(T).Name, animation);
        go.SetActive(false);
        var script = go.AddComponent<T>();
        script.kind = kind;
        return script;
    }

    public static T AddScript<T>(I_Animation animation, AnimScr_Kinds kind) where T : I_AnimScript, new() =>
        AddScript<T>(animation.GameObject, kind);
}
