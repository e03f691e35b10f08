using System.Numerics;
using Hexroad.Platform;
using Hexroad.Presentation.Views;

namespace Hexroad.Presentation.Animation;

/// <summary>One map row sliding one row step down; the row view that owns it is set on the template.</summary>
public sealed class Animation_MoveGridRowTo : I_Animation
{
    public GameObject? row;

    public override void Play()
    {
        if (row != null)
        {
            var at = row.LocalPosition;
            var move = Script(AnimScr_Kinds.MoveTo);
            move.Setup(stopCallback, new Vector3(at.X + GridRows_Constructor_View.Delta_Row_X, at.Y + GridRows_Constructor_View.Delta_Row_Y, 0f), row);
            move.Play();
        }
        base.Play();
    }
}
