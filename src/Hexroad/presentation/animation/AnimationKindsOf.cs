using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// What a view template holds: the animation kinds that a controller on an object would find (every
/// animation in its tree, inactive ones too, in tree order, short of nested players), and the script
/// kinds of an animation.
/// The template checks use it to prove a view can play every kind its rules play.
/// </summary>
public static class AnimationKindsOf
{
    public static List<AnimationKinds> Tree(GameObject root)
    {
        var kinds = new List<AnimationKinds>();
        foreach (var animation in AnimationController.Own<I_Animation>(root))
            kinds.Add(animation.kind);
        return kinds;
    }

    /// <summary>The kinds under the controller's object: what its Initialize enters.</summary>
    public static List<AnimationKinds> Controller(AnimationController controller) => Tree(controller.GameObject);

    /// <summary>Makes a template with the factory, lists it, and destroys it again.</summary>
    public static List<AnimationKinds> Template(Func<GameObject> factory)
    {
        var go = factory();
        try
        {
            return Tree(go);
        }
        finally
        {
            go.Destroy();
        }
    }

    /// <summary>The required kinds the tree lacks, in the order asked.</summary>
    public static List<AnimationKinds> Missing(GameObject root, params AnimationKinds[] required)
    {
        var held = Tree(root);
        return required.Where(k => !held.Contains(k)).ToList();
    }

    public static List<AnimScr_Kinds> Scripts(I_Animation animation)
    {
        var kinds = new List<AnimScr_Kinds>();
        foreach (var script in AnimationController.Own<I_AnimScript>(animation.GameObject))
            kinds.Add(script.kind);
        return kinds;
    }

    /// <summary>The kinds that occur more than once under one root; a controller takes each kind once.</summary>
    public static List<AnimationKinds> Duplicates(GameObject root) =>
        Tree(root).GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
}
