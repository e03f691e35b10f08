using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// The animation player of one view: its animations by kind, found once per <see cref="Initialize"/>
/// in its object's tree, short of any nested player's part of it (a walker view holds its cocoon's
/// player). A kind it does not hold plays nothing and never calls back.
/// </summary>
public class AnimationController : Behaviour, IAnimPlayer
{
    public Dictionary<AnimationKinds, I_Animation> animations = new();
    public AnimationController_Owner? owner;

    public virtual void Initialize(AnimationController_Owner? owner)
    {
        this.owner = owner;
        animations = new Dictionary<AnimationKinds, I_Animation>();
        foreach (var animation in Own<I_Animation>(GameObject))
        {
            animation.controller = this;
            animation.Initialize();
            animations.Add(animation.kind, animation);
        }
    }

    public virtual void Play(AnimationKinds kind, params object[] pars)
    {
        var animation = Find(kind);
        if (animation == null)
            return;
        animation.Setup((Action?)null, pars);
        animation.Play();
    }

    public virtual void Play(AnimationKinds kind, Action? Anim_0, Action? AfterAnim, params object[] pars)
    {
        var animation = Find(kind);
        if (animation == null)
            return;
        animation.Setup(Anim_0, AfterAnim, pars);
        animation.Play();
    }

    public virtual void Play(AnimationKinds kind, Action? AfterAnim, params object[] pars)
    {
        var animation = Find(kind);
        if (animation == null)
            return;
        animation.Setup(AfterAnim, pars);
        animation.Play();
    }

    public virtual void Stop()
    {
        foreach (var animation in animations.Values)
            if (animation.isPlay)
                animation.Stop();
    }

    public virtual void Stop(AnimationKinds kind)
    {
        if (animations.TryGetValue(kind, out var animation) && animation.isPlay)
            animation.Stop();
    }

    public void ResetAnimations()
    {
        foreach (var animation in animations.Values)
            animation.ResetAnimation();
    }

    public I_Animation? GetAnimation(AnimationKinds kind) => animations.GetValueOrDefault(kind);

    public bool Contains(AnimationKinds kind) => animations.ContainsKey(kind);

    public bool IsActive(AnimationKinds kind) => animations.TryGetValue(kind, out var a) && a.isPlay;

    public bool IsActive()
    {
        foreach (var animation in animations.Values)
            if (animation.isPlay)
                return true;
        return false;
    }

    /// <summary>
    /// The components of a player's own part of the tree: the object and its descendants, inactive
    /// ones too, in tree order, without the objects under a nested player.
    /// </summary>
    public static List<T> Own<T>(GameObject root) where T : class
    {
        var list = new List<T>();
        root.GetComponents(list);
        CollectOwn(root, list);
        return list;
    }

    static void CollectOwn<T>(GameObject parent, List<T> list) where T : class
    {
        foreach (var child in parent.Children)
        {
            if (child.GetComponent<AnimationController>() != null)
                continue;
            child.GetComponents(list);
            CollectOwn(child, list);
        }
    }

    I_Animation? Find(AnimationKinds kind)
    {
        if (animations.TryGetValue(kind, out var animation))
            return animation;
        // The waiting step never continues, so say where it stalled.
        Engine.Log.Write($"AnimationController: no animation {kind} on {OwnerName}");
        return null;
    }

    string OwnerName => owner is Component c && c.IsAttached
        ? $"{c.GetType().Name} '{c.GameObject.Name}'"
        : owner?.GetType().Name ?? $"'{GameObject.Name}'";
}
