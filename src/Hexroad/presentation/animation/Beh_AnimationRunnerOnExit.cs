using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Animation;

/// <summary>The exit hook of a clip's authored state: ends the clip script on the same object.</summary>
public sealed class Beh_AnimationRunnerOnExit : Component, ISpriteStateExitHook
{
    public void OnStateExit(SpriteAnimator animator) =>
        animator.GameObject.GetComponent<AnimScr_ClipRunner>()?.Finish();
}
