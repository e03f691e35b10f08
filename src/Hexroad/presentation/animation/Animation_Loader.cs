using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>The loader's slide: it moves its object to the end, then stops and puts everything back.</summary>
public sealed class Animation_Loader : I_Animation
{
    public GameObject? movingTransform;
    public Vector3 vStart;
    public Vector3 vTo;
    readonly Action finish;

    public Animation_Loader() => finish = Finish;

    public override void Play()
    {
        if (movingTransform != null)
        {
            var move = Script(AnimScr_Kinds.MoveTo);
            move.Setup(finish, vTo, movingTransform);
            move.Play();
        }
        base.Play();
    }

    void Finish()
    {
        Stop();
        if (movingTransform != null)
            movingTransform.LocalPosition = vStart;
        ResetAnimation();
    }
}
