/*
 * Times drawing one layered sprite into a new image on each call, with its lengths scaled from
 * Size so that every size draws the same picture.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Bench;

/// <summary>One typical start-up sprite: a gradient hexagon with an outline, a badge and a drop shadow.</summary>
[MemoryDiagnoser]
public class RasterBench
{
    [Params(64, 128, 256)]
    public int Size;

    [Benchmark]
    public PixelImage HexSprite()
    {
        var img = new PixelImage(Size, Size);
        var c = new Vector2(Size / 2f);
        // At Size 128 the radius is 53.76 around a centre of 64, which leaves 10.24 pixels at top
        // and bottom for the outline and shadow.
        float r = Size * 0.42f;
        var hex = Shape.Hexagon(c, r);
        Raster.Fill(img, hex, Paint.Linear(c - new Vector2(0, r), new Color(140, 200, 90), c + new Vector2(0, r), new Color(60, 110, 40)));
        Raster.Stroke(img, hex, Size / 24f, new Color(30, 40, 20));
        Raster.Fill(img, Shape.Circle(c, r * 0.35f), Paint.Radial(c, r * 0.35f, Color.White, new Color(230, 180, 60)));
        Raster.DropShadow(img, new Vector2(Size / 32f), Size / 20f, new Color(0, 0, 0, 140));
        return img;
    }
}
