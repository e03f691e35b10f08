namespace Hexroad.Core;

/// <summary>
/// A view's animations as the rules see them: played by kind with a completion callback. A kind the
/// view does not hold does nothing and never calls back, so a rule asks <see cref="Contains"/> when it
/// must go on regardless.
/// </summary>
public interface IAnimPlayer
{
    void Play(AnimationKinds kind, params object[] pars);

    void Play(AnimationKinds kind, Action? AfterAnim, params object[] pars);

    void Play(AnimationKinds kind, Action? Anim_0, Action? AfterAnim, params object[] pars);

    void Stop();

    void Stop(AnimationKinds kind);

    bool Contains(AnimationKinds kind);

    bool IsActive(AnimationKinds kind);

    bool IsActive();
}
