using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

/// <summary>The sprite variants of every surface, set by the scene.</summary>
public class SurfaceAssets : Behaviour
{
    public Sprite[] sForest = [];
    public Sprite[] sWater = [];
    public Sprite[] sField = [];
    public Sprite[] sMountain = [];
    public Sprite[] sHills = [];
    public Sprite[] sSwamps = [];
    public Sprite[] sFog = [];
}
