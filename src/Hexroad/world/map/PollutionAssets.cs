using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

/// <summary>The pollution sprites, set by the scene.</summary>
public class PollutionAssets : Behaviour
{
    public Sprite? sPosion;
    public Sprite? sWeb;
    public Sprite? sIce;
    public Sprite? sFire;
}
