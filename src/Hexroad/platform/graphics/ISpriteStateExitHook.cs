namespace Hexroad.Platform.Graphics;

/// <summary>A component beside a <see cref="SpriteAnimator"/> told when its sequence ends and the state is left.</summary>
public interface ISpriteStateExitHook
{
    void OnStateExit(SpriteAnimator animator);
}
