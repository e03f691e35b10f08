/*
 * Shows one walker on the map and plays its animations for the game's rules. The view is reused
 * through a pool: Initialize gathers its parts by kind and clears what the last walker left, then
 * Walker_Constructor_View sets the walker and calls UpdateView. After that PlaceOnCell attaches it
 * to a cell, and the Play methods pass requests to the controller of the Anim part. Parts may be
 * absent, so lookups return null and the callers allow for it.
 */
using System.Diagnostics;
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Presentation.Animation;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The pooled world view of one walker: its picture, its animation player, its cocoon, badge and state mark.</summary>
public sealed class Walker_View : PrefabClass, IWalker_View
{
    /// <summary>
    /// Null while the view is in the pool: FreeView clears it, and UpdateView then does nothing.
    /// </summary>
    public Walker? walker { get; set; }
    public Dictionary<Walker_View_Comp_Kinds, I_Walker_View_Comp> comps = new();
    /// <summary>The part that turns to face and wobbles; set on the template.</summary>
    public Platform.GameObject? body;
    /// <summary>
    /// A scratch list kept between calls, so Initialize need not make a new one each time the view
    /// is taken.
    /// </summary>
    readonly List<I_Walker_View_Comp> found = new();

    public void Initialize()
    {
        comps = new Dictionary<Walker_View_Comp_Kinds, I_Walker_View_Comp>();
        found.Clear();
        // Inactive children are included because the cocoon and state mark start switched off and
        // would otherwise be missed.
        GameObject.CollectInChildren(found, includeInactive: true);
        foreach (var comp in found)
        {
            comp.Initialize();
            comp.Setup(this);
            // Parts are keyed by kind; if two share one, the later found replaces the earlier and
            // is no longer updated.
            comps[comp.kind] = comp;
        }
        // Taken from the pool, it faces right and stands upright whatever its last walker did.
        C_Anim?.controller.ResetAnimations();
        // Turning is done through the body's scale, so a scale of one undoes a mirrored pose.
        if (body != null)
            body.LocalScale = Vector2.One;
    }

    public void Setup(Walker walker) => this.walker = walker;

    public void UpdateView()
    {
        if (walker == null)
            return;
        foreach (var comp in comps.Values)
        {
            comp.UpdateVis();
            comp.UpdateView();
        }
    }

    /// <summary>
    /// Gives null both when the kind is missing, as EnemyPars is on a hero, and when the part is of
    /// another class.
    /// </summary>
    T? Get<T>(Walker_View_Comp_Kinds kind) where T : I_Walker_View_Comp => comps.GetValueOrDefault(kind) as T;

    public Walker_View_Anim? C_Anim => Get<Walker_View_Anim>(Walker_View_Comp_Kinds.Anim);
    public Walker_View_Image? C_Image => Get<Walker_View_Image>(Walker_View_Comp_Kinds.Image);
    public Walker_View_Cocoon? C_Cocoon => Get<Walker_View_Cocoon>(Walker_View_Comp_Kinds.Cocoon);
    public Walker_View_Enemy_Pars? C_Pars => Get<Walker_View_Enemy_Pars>(Walker_View_Comp_Kinds.EnemyPars);
    public Walker_View_State? C_State => Get<Walker_View_State>(Walker_View_Comp_Kinds.State);

    /// <summary>The walker's animations, as the rules play them.</summary>
    public IAnimPlayer? anims => C_Anim?.controller;

    public void PlaceOnCell(Cell cell)
    {
        AssertShowsItsWalker();
        var anchor = WalkerAnimTargets.Anchor(cell);
        if (anchor == null)
            return;
        // Position and scale are reset after the parent changes, so they are relative to the new
        // anchor. Without an anchor the view stays where it was.
        GameObject.SetParent(anchor);
        GameObject.LocalPosition = Vector3.Zero;
        GameObject.LocalScale = Vector2.One;
        UpdateBadge();
    }

    /// <summary>The enemy badge follows its cell's fog.</summary>
    public void UpdateBadge() => Get<Walker_View_Enemy_Pars>(Walker_View_Comp_Kinds.EnemyPars)?.UpdateView();

    public void PlayLookTo(Walker walker, Cell? target)
    {
        AssertShowsItsWalker();
        if (target != null)
            anims?.Play(AnimationKinds.LookTo, walker, target);
    }

    /// <summary>
    /// afterAnim must run even when nothing can be played, or the rules waiting on the move would
    /// stall; so without a controller or a move animation it is called at once, before this method
    /// returns.
    /// </summary>
    public void PlayMove(Cell target, Walker walker, bool lookAtTarget, Action afterAnim)
    {
        AssertShowsItsWalker();
        var anims = this.anims;
        if (anims == null || !anims.Contains(AnimationKinds.Walker_Move))
        {
            afterAnim();
            return;
        }
        // The arguments go as plain objects in the order the animation reads them; the flag uses
        // shared boxes to avoid an allocation.
        anims.Play(AnimationKinds.Walker_Move, afterAnim, target, walker, lookAtTarget ? Boxes.True : Boxes.False);
    }

    /// <summary>
    /// Keeps the same promise as PlayMove: afterAnim is called at once if the attack cannot be
    /// played.
    /// </summary>
    public void PlayAttackRange(Cell target, Walker walker, Action afterAnim)
    {
        AssertShowsItsWalker();
        var anims = this.anims;
        if (anims == null || !anims.Contains(AnimationKinds.Walker_AttackRange))
        {
            afterAnim();
            return;
        }
        anims.Play(AnimationKinds.Walker_AttackRange, afterAnim, target, walker);
    }

    /// <summary>
    /// Takes no callback, so a caller cannot wait for it, and without an Anim part it does nothing.
    /// </summary>
    public void PlayPoisoned() => anims?.Play(AnimationKinds.Walker_Poisoned);

    /// <summary>A freed view keeps its walker's reference; no freed walker is placed or animated again.</summary>
    [Conditional("DEBUG")]
    void AssertShowsItsWalker() => Debug.Assert(walker != null && walker.View == this, "a walker view used for a walker it no longer shows");
}
