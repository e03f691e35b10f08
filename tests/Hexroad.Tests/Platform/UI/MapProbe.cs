using Hexroad.Platform;

namespace Hexroad.Tests.Platform.UI;

/// <summary>Stands for the map's touch code: counts presses and releases the interface left to it.</summary>
public sealed class MapProbe : Behaviour
{
    public int Presses, Releases, TakenPresses, TakenReleases;

    protected internal override void Update()
    {
        var input = Engine.Input;
        if (input.PointerPressed)
        {
            if (input.PointerTakenByInterface) TakenPresses++;
            else Presses++;
        }
        if (input.PointerReleased)
        {
            if (input.PointerTakenByInterface) TakenReleases++;
            else Releases++;
        }
    }

    public static MapProbe In(Engine engine) => new GameObject("Map", null, engine).AddComponent<MapProbe>();
}
