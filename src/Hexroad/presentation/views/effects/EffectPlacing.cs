using System.Numerics;
using Hexroad.Core.Pools;
using Hexroad.Platform;

namespace Hexroad.Presentation.Views;

/// <summary>Puts a pooled effect under an anchor at a local place, scale one, and shows it.</summary>
public static class EffectPlacing
{
    public static void PlaceUnder(PrefabClass effect, GameObject anchor, Vector3 local)
    {
        var go = effect.GameObject;
        go.SetParent(anchor);
        go.LocalPosition = local;
        go.LocalScale = Vector2.One;
        effect.Switch(true);
    }
}
