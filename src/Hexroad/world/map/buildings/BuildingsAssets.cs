using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map.Buildings;

/// <summary>The building sprites, set by the scene; each kind has a destroyed and a working picture.</summary>
public sealed class BuildingsAssets : Behaviour
{
    public Sprite[] sMarket = [];
    public Sprite[] sFarm = [];
    public Sprite[] sMine = [];
    public Sprite[] sWell = [];
    public Sprite[] sCabinPar = [];
    public Sprite[] sUniversity = [];
    public Sprite[] sWorkshop = [];
    public Sprite[] sAirship = [];
}
