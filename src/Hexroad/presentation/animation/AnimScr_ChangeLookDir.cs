using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>Turns a walker to face a target by the sign of its x scale; it ends inside <see cref="Play"/>.</summary>
public sealed class AnimScr_ChangeLookDir : I_AnimScript
{
    public static readonly float Look_Right = 1f;
    public static readonly float Look_Left = -1f;

    public GameObject? walkerTransform;

    /// <summary>Faces the GameObject given as the first parameter of the last Setup.</summary>
    public override void Play()
    {
        base.Play();
        if (walkerTransform != null && pars.Length > 0 && pars[0] is GameObject target)
        {
            float x = walkerTransform.WorldPosition.X > target.WorldPosition.X ? Look_Left : Look_Right;
            walkerTransform.LocalScale = new Vector2(x, walkerTransform.LocalScale.Y);
        }
        base.Stop();
    }
}
