namespace Hexroad.Platform.Graphics;

/// <summary>
/// Bytes packed without loss as runs of zeros between runs of other bytes, each run's length
/// written in seven-bit groups: a font atlas's coverage, mostly the empty space between glyphs,
/// packs to a fraction of its size, and packing or unpacking costs little more than a copy.
/// </summary>
public sealed class PackedBytes
{
    readonly byte[] data;

    PackedBytes(byte[] data, int count) => (this.data, Count) = (data, count);

    /// <summary>The bytes as they were, before packing.</summary>
    public int Count { get; }
    /// <summary>The packed bytes.</summary>
    public int Length => data.Length;

    public static PackedBytes Pack(ReadOnlySpan<byte> bytes)
    {
        // Measured first, so the only array made is the one kept.
        var data = new byte[Encode(bytes, null)];
        Encode(bytes, data);
        return new PackedBytes(data, bytes.Length);
    }

    /// <summary>Writes the bytes as they were into <paramref name="target"/>, of <see cref="Count"/> bytes.</summary>
    public void Unpack(Span<byte> target)
    {
        if (target.Length != Count)
            throw new ArgumentException($"{target.Length} bytes cannot take {Count}.", nameof(target));
        int at = 0, i = 0;
        while (i < Count)
        {
            int zeros = ReadLength(ref at);
            target.Slice(i, zeros).Clear();
            i += zeros;
            int others = ReadLength(ref at);
            data.AsSpan(at, others).CopyTo(target[i..]);
            at += others;
            i += others;
        }
    }

    int ReadLength(ref int at)
    {
        int value = 0;
        for (int shift = 0; ; shift += 7)
        {
            int b = data[at++];
            value |= (b & 0x7F) << shift;
            if (b < 0x80)
                return value;
        }
    }

    /// <summary>Writes the packed bytes into <paramref name="output"/>, or only counts them when it is null.</summary>
    static int Encode(ReadOnlySpan<byte> bytes, byte[]? output)
    {
        int n = 0, i = 0;
        while (i < bytes.Length)
        {
            int start = i;
            while (i < bytes.Length && bytes[i] == 0)
                i++;
            PutLength(output, ref n, i - start);
            start = i;
            // A lone zero among other bytes stays among them: a run of its own would cost more.
            while (i < bytes.Length && (bytes[i] != 0 || (i + 1 < bytes.Length && bytes[i + 1] != 0 && i + 2 < bytes.Length && bytes[i + 2] != 0)))
                i++;
            PutLength(output, ref n, i - start);
            if (output != null)
                bytes[start..i].CopyTo(output.AsSpan(n));
            n += i - start;
        }
        return n;
    }

    static void PutLength(byte[]? output, ref int n, int value)
    {
        do
        {
            int b = value & 0x7F;
            value >>= 7;
            if (value != 0)
                b |= 0x80;
            if (output != null)
                output[n] = (byte)b;
            n++;
        }
        while (value != 0);
    }
}
