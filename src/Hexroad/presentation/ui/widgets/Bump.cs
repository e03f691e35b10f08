using System.Collections;
using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// A pulsing scale: odd half-swings go to <see cref="bumpTarget"/>, even ones back to
/// <see cref="normalState"/>; after <see cref="maxIteration"/> of them it ends, or with
/// <see cref="isBump"/> it pauses and starts over.
/// </summary>
public sealed class Bump : Behaviour
{
    public static readonly float Accuracy = 0.01f;

    public bool isBump;
    public bool isPause;
    public Vector2 bumpTarget = new(1.1f, 1.1f);
    public Vector2 normalState = Vector2.One;
    /// <summary>Scale units per second.</summary>
    public float speed = 1f;
    /// <summary>Seconds between runs while <see cref="isBump"/>.</summary>
    public float pause = 1f;
    public GameObject? _transform;
    /// <summary>0 is idle.</summary>
    public int iteration;
    public int maxIteration = 2;

    Routine? pauseRoutine;

    public void StartBump()
    {
        isBump = true;
        isPause = false;
        iteration = 1;
    }

    public void StartIteration()
    {
        iteration = 1;
        isPause = false;
    }

    /// <summary>Back to the normal scale at once; the half-swings left in this run still play.</summary>
    public void Stop()
    {
        isBump = false;
        isPause = false;
        if (pauseRoutine != null)
        {
            StopRoutine(pauseRoutine);
            pauseRoutine = null;
        }
        if (_transform != null)
            _transform.LocalScale = normalState;
    }

    protected override void Update()
    {
        if (isPause || iteration == 0 || _transform == null)
            return;
        var target = iteration % 2 == 1 ? bumpTarget : normalState;
        var d = target - _transform.LocalScale;
        float len = d.Length();
        float step = speed * Engine.Time.DeltaTime;
        var scale = len <= step ? target : _transform.LocalScale + d / len * step;
        _transform.LocalScale = scale;
        if (Vector2.Distance(scale, target) > Accuracy)
            return;
        iteration++;
        if (iteration <= maxIteration)
            return;
        if (isBump)
            pauseRoutine = StartRoutine(Pause());
        else
            iteration = 0;
    }

    IEnumerator Pause()
    {
        isPause = true;
        yield return Wait.Seconds(pause);
        iteration = 1;
        isPause = false;
        pauseRoutine = null;
    }
}
