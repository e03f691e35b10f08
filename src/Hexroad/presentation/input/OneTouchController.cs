using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Physics;
using Hexroad.Presentation.Views;

namespace Hexroad.Presentation.Input;

/// <summary>Resolves a tap or a long touch to the topmost handler under the finger, on its own layer.</summary>
public sealed class OneTouchController : Behaviour
{
    public int touchLayer = MapLayers.Tap;
    public int longTouchLayer = MapLayers.LongTouch;

    public void ProcessOneTouch(Vector2 at) => Hit(at, touchLayer)?.OnTouch();

    public void ProcessLongTouch(Vector2 at) => Hit(at, longTouchLayer)?.OnLongTouch();

    TouchProcessor? Hit(Vector2 at, int layer) =>
        Physics2D.OverlapPointTopmost(Engine, at, Physics2D.LayerBit(layer))?.GameObject.GetComponent<TouchProcessor>();
}
