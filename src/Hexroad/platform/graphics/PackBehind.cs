namespace Hexroad.Platform.Graphics;

/// <summary>
/// Pictures packed on a worker for owners that keep them packed only if, once packing is done,
/// they still wait for their first draw: packing a screen's worth of pixels costs tens of
/// milliseconds, more than a frame can spare. The pixels are only read meanwhile.
/// </summary>
public sealed class PackBehind
{
    readonly List<(PixelImage Pixels, Action<PackedPicture> Keep)> items;
    readonly Task<PackedPicture[]> packing;

    PackBehind(List<(PixelImage Pixels, Action<PackedPicture> Keep)> items)
    {
        this.items = items;
        packing = items.Count == 0 ? Task.FromResult(Array.Empty<PackedPicture>()) : Task.Run(() => items.Select(i => PackedPicture.Pack(i.Pixels)).ToArray());
    }

    /// <summary>Starts packing each picture; its <c>Keep</c> is handed the packed form at <see cref="Finish"/>.</summary>
    public static PackBehind Start(List<(PixelImage Pixels, Action<PackedPicture> Keep)> items) => new(items);

    public bool IsDone => packing.IsCompleted;

    /// <summary>On the owners' thread: hands each owner its packed picture, after waiting for the worker if need be.</summary>
    public void Finish()
    {
        var packed = packing.GetAwaiter().GetResult();
        // Each owner once, however often this is called.
        for (int i = 0; i < items.Count; i++)
            items[i].Keep(packed[i]);
        items.Clear();
    }
}
