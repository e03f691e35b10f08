/*
 * Checks that PackedBytes gives back exactly the bytes it was given and packs long runs of zeros
 * small. Make builds one input for each named kind, and the round trip goes through Pack, a target
 * of Count bytes, and Unpack.
 */
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class PackedBytesTests
{
    /// <summary>Empty, all zeros, no zeros, lone zeros among other bytes, runs long enough for lengths of two and three groups, and noise.</summary>
    public static TheoryData<string> Kinds => new() { "empty", "zeros", "no zeros", "lone zeros", "long runs", "noise", "ends with one" };

    static byte[] Make(string kind)
    {
        // The fixed seed makes the noise the same on each run, so a failure can be repeated.
        var random = new Random(3);
        return kind switch
        {
            "empty" => Array.Empty<byte>(),
            "zeros" => new byte[1000],
            "no zeros" => Enumerable.Range(0, 300).Select(i => (byte)(1 + i % 255)).ToArray(),
            "lone zeros" => Enumerable.Range(0, 300).Select(i => (byte)(i % 3 == 0 ? 0 : 200)).ToArray(),
            "long runs" => Enumerable.Range(0, 40000).Select(i => (byte)(i < 20000 ? 0 : i < 20200 ? 7 : 0)).ToArray(),
            "noise" => Enumerable.Range(0, 5000).Select(_ => (byte)(random.Next(3) == 0 ? 0 : random.Next(256))).ToArray(),
            _ => new byte[] { 0, 0, 0, 1 },
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Packed_bytes_unpack_to_the_very_bytes(string kind)
    {
        var bytes = Make(kind);
        var packed = PackedBytes.Pack(bytes);
        var back = new byte[packed.Count];
        // A new array is already zero, which would hide zeros that Unpack forgot to write; 0xAA
        // makes them show.
        back.AsSpan().Fill(0xAA);
        packed.Unpack(back);
        Assert.Equal(bytes, back);
    }

    [Fact]
    public void Mostly_empty_bytes_pack_small_and_a_wrong_sized_target_is_refused()
    {
        var bytes = Make("long runs");
        var packed = PackedBytes.Pack(bytes);
        // Of the 40000 bytes 200 are not zero, which leaves at most 20 bytes for describing the
        // runs.
        Assert.InRange(packed.Length, 200, 220);
        // The target must match Count; even one byte too few throws.
        Assert.Throws<ArgumentException>(() => packed.Unpack(new byte[bytes.Length - 1]));
    }
}
