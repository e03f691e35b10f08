using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>A bar whose fill glides toward a fraction at <see cref="speed"/> a second and stops
/// within <see cref="precision"/> of it, never snapping.</summary>
public sealed class ProgressBarView_Fill : Behaviour
{
    public UIImage? energyValue;
    /// <summary>Fill per second.</summary>
    public float speed = 0.05f;
    public float precision = 0.01f;
    public float newTarget;
    public bool isInited;

    /// <summary>Aims at 0 and starts updating; the fill itself stays.</summary>
    public void Initialize()
    {
        newTarget = 0f;
        isInited = true;
    }

    /// <summary>Aims at cur / max; max 0 is not guarded (callers pass the counts they show).</summary>
    public void UpdateView(int cur, int max) => newTarget = cur / (float)max;

    public void UpdateView(float cur, float max) => newTarget = cur / max;

    /// <summary>Empty at once; the target stays.</summary>
    public void ResetView()
    {
        if (energyValue != null)
            energyValue.FillAmount = 0f;
    }

    public bool IsNeededMove() => energyValue != null && MathF.Abs(energyValue.FillAmount - newTarget) > precision;

    protected override void Update()
    {
        if (!isInited || !IsNeededMove())
            return;
        float fill = energyValue!.FillAmount;
        float step = Engine.Time.DeltaTime * speed;
        energyValue.FillAmount = newTarget > fill ? MathF.Min(fill + step, newTarget) : MathF.Max(fill - step, newTarget);
    }
}
