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
        yield return new("Surfaces", Enum.GetValues<SurfaceArt.Grounds>()
            .SelectMany(g => Enumerable.Range(0, SurfaceArt.Variants).Select(v => (g, v)))
            .Select(t => { var s = SurfaceArt.Get(engine, t.g, t.v); return new Entry(t.g + " " + t.v, s, OnMap(s)); }).ToList());
        var walkers = WalkerArt.Kinds.Select(k => new Entry(k.Replace("Enemy_", "").Replace("Player_", ""), WalkerArt.Get(engine, k), OnMap(WalkerArt.Get(engine, k)))).ToList();
        walkers.Add(new("Skull", WalkerArt.Skull(engine), OnMap(WalkerArt.Skull(engine))));
        walkers.AddRange(WalkerArt.Kinds.Select(k => new Entry(k.Replace("Enemy_", "").Replace("Player_", ""), WalkerArt.Get(engine, k), 2 * OnMap(WalkerArt.Get(engine, k)))));
        walkers.AddRange(WalkerArt.Kinds.Select(k => new Entry("icon", WalkerArt.Icon(engine, k), 60)));
        yield return new("Walkers", walkers);
        var items = Enum.GetValues<ItemKinds>().Where(ItemIcons.Has).Select(k => ItemIcons.Get(engine, k)!).ToList();
        var names = Enum.GetValues<ItemKinds>().Where(ItemIcons.Has).Select(k => k.ToString()).ToList();
        yield return new("Items on the map", items.Select((s, i) => new Entry(names[i], s, OnMap(s))).ToList());
        yield return new("Items in the bag (x2)", items.Select((s, i) => new Entry(names[i], s, 2 * OnMap(s))).ToList());
    }
}
