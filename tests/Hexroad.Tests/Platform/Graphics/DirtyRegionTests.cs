using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class DirtyRegionTests
{
    /// <summary>The strip's band alone is replayed alone, the HUD above it skipped; rectangles apart
    /// that cover as much are one whole replay, and so is a band of nearly the whole window.</summary>
    [Theory]
    [InlineData(new[] { 0f, 182, 540, 593 }, false)]
    [InlineData(new[] { 0f, 0, 540, 300, 0, 400, 540, 300 }, true)]
    [InlineData(new[] { 0f, 0, 540, 200, 0, 700, 540, 100 }, false)]
    [InlineData(new[] { 0f, 40, 540, 880 }, true)]
    public void A_region_is_the_whole_window_past_a_share_that_a_single_rectangle_sets_higher(float[] rects, bool whole)
    {
        var dirty = new DirtyRegion();
        dirty.Reset(540, 960);
        for (int i = 0; i < rects.Length; i += 4)
            dirty.Add(new RectF(rects[i], rects[i + 1], rects[i + 2], rects[i + 3]));
        Assert.Equal(whole, dirty.IsWhole);
        if (!whole)
            Assert.Equal(rects.Length / 4, dirty.Rects.Count);
    }
}
