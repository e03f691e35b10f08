namespace Hexroad.Platform.Graphics;

/// <summary>
/// The order to replay a frame's commands in so that those drawn from one texture under one clip
/// come one after another. A software renderer pays for each change of texture a drawing call of
/// its own, about what a few thousand blended pixels cost, and an interface of icons and labels
/// changes texture at nearly every command. A command is moved ahead only past commands it does not
/// overlap, so every pixel is still blended from the same commands in the same order.
/// </summary>
public sealed class DrawBatches
{
    /// <summary>How many batches back a command looks for one it may join; past that it starts one
    /// of its own, so a long list costs the search no more than this a command.</summary>
    public const int LookBack = 48;

    struct Item
    {
        public int Command, Next;
        public RectF Box;
    }

    struct Batch
    {
        public int Texture, First, Last;
        public RectF Clip, Box;
        public bool Alone;
    }

    Item[] items = new Item[256];
    Batch[] batches = new Batch[64];
    int[] order = new int[256];
    int itemCount, batchCount;

    public void Clear() => itemCount = batchCount = 0;

    /// <summary>
    /// The next command of the list, drawn from <paramref name="texture"/> under <paramref name="clip"/>
    /// and touching nothing outside <paramref name="box"/>. One <paramref name="alone"/> changes more of
    /// the renderer's state than its texture (a clear, an unblended picture): it joins no batch, though
    /// others may still pass it where they do not overlap it.
    /// </summary>
    public void Add(int command, int texture, RectF clip, RectF box, bool alone)
    {
        int join = -1;
        if (!alone)
        {
            int last = Math.Max(0, batchCount - LookBack);
            for (int b = batchCount - 1; b >= last; b--)
            {
                ref var batch = ref batches[b];
                if (!batch.Alone && batch.Texture == texture && batch.Clip == clip)
                {
                    join = b;
                    break;
                }
                if (Overlaps(batch, box))
                    break;
            }
        }
        if (itemCount == items.Length)
            Array.Resize(ref items, items.Length * 2);
        int item = itemCount++;
        items[item] = new Item { Command = command, Next = -1, Box = box };
        if (join >= 0)
        {
            ref var batch = ref batches[join];
            items[batch.Last].Next = item;
            batch.Last = item;
            batch.Box = batch.Box.Union(box);
            return;
        }
        if (batchCount == batches.Length)
            Array.Resize(ref batches, batches.Length * 2);
        batches[batchCount++] = new Batch { Texture = texture, Clip = clip, Alone = alone, Box = box, First = item, Last = item };
    }

    /// <summary>The commands added, in the order to draw them.</summary>
    public ReadOnlySpan<int> Order()
    {
        if (order.Length < itemCount)
            Array.Resize(ref order, items.Length);
        int n = 0;
        for (int b = 0; b < batchCount; b++)
            for (int i = batches[b].First; i >= 0; i = items[i].Next)
                order[n++] = items[i].Command;
        return order.AsSpan(0, n);
    }

    bool Overlaps(in Batch batch, RectF box)
    {
        if (!batch.Box.Overlaps(box))
            return false;
        for (int i = batch.First; i >= 0; i = items[i].Next)
            if (items[i].Box.Overlaps(box))
                return true;
        return false;
    }

}
