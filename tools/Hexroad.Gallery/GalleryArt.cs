using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using static Hexroad.Gallery.ArtSheets;

namespace Hexroad.Gallery;

/// <summary>The families of map pictures the art sheets show, each at its size on the map and larger.</summary>
static class GalleryArt
{
    static float OnMap(Platform.Graphics.Sprite s) => s.WorldSize.X * ArtStyle.ScreenPixelsPerUnit;

    public static IEnumerable<Family> Families(Engine engine)
    {
        var items = Enum.GetValues<ItemKinds>().Where(ItemIcons.Has).Select(k => ItemIcons.Get(engine, k)!).ToList();
        var names = Enum.GetValues<ItemKinds>().Where(ItemIcons.Has).Select(k => k.ToString()).ToList();
        yield return new("Items on the map", items.Select((s, i) => new Entry(names[i], s, OnMap(s))).ToList());
        yield return new("Items in the bag (x2)", items.Select((s, i) => new Entry(names[i], s, 2 * OnMap(s))).ToList());
    }
}
