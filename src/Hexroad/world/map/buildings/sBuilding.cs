/*
 * Describes one building kind with the data shared by its buildings on the map: pictures, texts,
 * restore costs, health cap and ground. Changing a record therefore affects every building that
 * reads it.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Player.Book;

namespace Hexroad.World.Map.Buildings;

public sealed class sBuilding
{
    public BuildingKinds kind;
    /// <summary>Indexed by state: 0 destroyed, 1 working.</summary>
    public Sprite[] images;
    public LocalStrings name;
    public LocalStrings descr;
    /// <summary>The description shown on the map.</summary>
    public LocalStrings descrMap;
    /// <summary>
    /// Empty unless filled after construction; an empty list makes restoring free.
    /// </summary>
    public List<sRecipeComp> restoreComps = [];
    /// <summary>Not read.</summary>
    public int maxLevel;
    /// <summary>The health cap.</summary>
    public int maxHealth;
    /// <summary>The ground the building's cell gets.</summary>
    public SurfaceKinds surface;

    public sBuilding(BuildingKinds kind, Sprite[]? images, LocalStrings name, LocalStrings descr, LocalStrings descrMap, SurfaceKinds surface)
    {
        this.kind = kind;
        this.images = images ?? [];
        this.name = name;
        this.descr = descr;
        this.descrMap = descrMap;
        this.surface = surface;
    }

    /// <summary>
    /// The text is looked up at each read, not stored in the record.
    /// </summary>
    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);
    public string DescrMap => LSM.S(descrMap);

    /// <summary>
    /// With two images, levels 0 and 1 return a picture, while -1 and 2 return null.
    /// </summary>
    public Sprite? GetImage(int level) => level >= 0 && level < images.Length ? images[level] : null;
}
