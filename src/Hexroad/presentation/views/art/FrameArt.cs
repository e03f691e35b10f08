using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>The frames that mark cells round the current walker: where it may go, itself, out of
/// energy and an enemy. A bevelled band round the hexagon, inside the cell's edge.</summary>
public static class FrameArt
{
    public enum Frames { Go, CurWalker, NoEnergy, Enemy }

    public static Sprite Get(Engine engine, Frames frame) =>
        ArtCache.Get(engine, "frame", (int)frame, 0, frame, static f => Draw(f), SurfaceArt.PixelWidth, SurfaceArt.WorldWidth);

    static PixelImage Draw(Frames frame)
    {
        var p = new ArtPen(SurfaceArt.PixelWidth, SurfaceArt.PixelHeight);
        var hex = SurfaceArt.CellHex(p).Inflated(-9);
        var (high, low) = frame switch
        {
            Frames.CurWalker => (Palette.GoldLight, Palette.Gold),
            Frames.NoEnergy => (new Color(150, 170, 200), Palette.SteelDark),
            Frames.Enemy => (new Color(255, 120, 96), Palette.Bad),
            _ => (new Color(190, 240, 150), Palette.Good),
        };
        if (frame == Frames.CurWalker)
            Raster.Fill(p.Image, hex, Palette.GoldLight.WithAlpha(0.16f));
        Raster.Stroke(p.Image, hex, 8, Palette.Edge.WithAlpha(0.8f));
        Raster.Stroke(p.Image, hex, 5, Paint.Linear(p.P(20, 0), high, p.P(80, 110), low));
        Raster.Stroke(p.Image, hex.Inflated(-1.5f), 1.2f, Color.White.WithAlpha(0.35f));
        Raster.Glow(p.Image, 5, high.WithAlpha(0.5f), 1f);
        return p.Image;
    }
}
