/*
 * Brightens its object's sprite halfway to white on a press and puts the colour back on release,
 * the press leaving the earlier colour in a field for it.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;

namespace Hexroad.Desktop;

/// <summary>Lights a test-scene cell while it is pressed.</summary>
sealed class TestSceneCell : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    Color normal;

    public void OnPointerDown(Vector2 worldPosition)
    {
        var r = GameObject.GetComponent<SpriteRenderer>()!;
        // Kept before the next line overwrites it.
        normal = r.Color;
        r.Color = Color.Lerp(normal, Color.White, 0.5f);
    }

    public void OnPointerUp(Vector2 worldPosition) => GameObject.GetComponent<SpriteRenderer>()!.Color = normal;
}
