using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;

namespace Hexroad.Presentation.Views.Templates;

/// <summary>The item flash an inventory cell view holds: a glow behind the item's picture that flares once.</summary>
public static class ItemUseTemplates
{
    /// <summary>Half a second of flash.</summary>
    public static int Frames = 6;

    public static Animation_ItemUse Add(GameObject cell, UIImage glow, UIImage image)
    {
        var flash = AnimTemplates.AddAnimation<Animation_ItemUse>(cell, AnimationKinds.ItemUse);
        flash.glow = glow;
        flash.image = image;
        var clip = AnimTemplates.AddScript<AnimScr_ClipRunner>(flash, AnimScr_Kinds.ClipRunner);
        var animator = clip.GameObject.AddComponent<Platform.Graphics.SpriteAnimator>();
        for (int i = 0; i < Frames; i++)
            animator.frames.Add(null!);
        clip.GameObject.AddComponent<Beh_AnimationRunnerOnExit>();
        return flash;
    }
}
