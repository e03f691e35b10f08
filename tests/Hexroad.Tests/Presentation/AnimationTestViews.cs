using Hexroad.Core;
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Presentation.Animation;

namespace Hexroad.Tests.Presentation;

/// <summary>A walk as the views build it: the move script's end is the animation's end.</summary>
sealed class TestWalk : I_Animation
{
    public override void Play()
    {
        var move = Script(AnimScr_Kinds.MoveTo);
        move.Setup(stopCallback, pars[0], pars[1]);
        move.Play();
        base.Play();
    }
}

/// <summary>Marked playing until stopped from outside, like the facing animation.</summary>
sealed class TestHold : I_Animation
{
}

/// <summary>A wobble with its end as the animation's end.</summary>
sealed class TestWag : I_Animation
{
    public override void Play()
    {
        var wag = Script(AnimScr_Kinds.Action_Wag);
        wag.Setup(stopCallback);
        wag.Play();
        base.Play();
    }
}

/// <summary>A view with a controller, a walk (move and wobble scripts), a hold, and the objects they move.</summary>
sealed class TestWalkerView : AnimationController_Owner
{
    public readonly Engine engine;
    public readonly GameObject root;
    public readonly GameObject walker;
    public readonly GameObject anchor;
    public readonly AnimationController controller;
    public readonly TestWalk walk;
    public readonly AnimScr_MoveTo move;
    public readonly TestHold hold;

    public TestWalkerView(Vector3 from, Vector3 to)
    {
        engine = TestEngine.Make();
        root = new GameObject("walker view");
        walker = new GameObject("body", root) { LocalPosition = from };
        anchor = new GameObject("anchor") { LocalPosition = to };
        controller = root.AddComponent<AnimationController>();
        walk = AnimTemplates.AddAnimation<TestWalk>(root, AnimationKinds.Walker_Move);
        move = AnimTemplates.AddScript<AnimScr_MoveTo>(walk, AnimScr_Kinds.MoveTo);
        hold = AnimTemplates.AddAnimation<TestHold>(root, AnimationKinds.LookTo);
        controller.Initialize(this);
    }

    public int ScreenListeners => engine.Messenger.ListenerCount(Hexroad.Core.MessageKinds.ON_SCREEN_CHANGE);

    public void ChangeScreen() => engine.Messenger.Broadcast(Hexroad.Core.MessageKinds.ON_SCREEN_CHANGE);
}
