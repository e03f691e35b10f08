using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;

namespace Hexroad.World.Map;

/// <summary>A cell's ground: its kind and the sprite variant shown.</summary>
public class CellSurface
{
    public readonly Cell cell;
    public int spriteNum;
    public SurfaceKinds surfaceKind;

    public CellSurface(Cell cell) => this.cell = cell;

    /// <summary>Setting the kind always draws the variant again, from a source of its own: it only looks different.</summary>
    public SurfaceKinds SurfaceKind
    {
        get => surfaceKind;
        set => Setup(value);
    }

    public void Setup(SurfaceKinds kind)
    {
        surfaceKind = kind;
        spriteNum = kind == SurfaceKinds.None ? 0 : Random.Shared.Next(0, Math.Max(1, SSurface.SpritesCount));
    }

    public sSurface SSurface => MapConstructorManager.I.surfaceDict.GetSSurface(surfaceKind);
    public int MoveCost => SSurface.moveCost;
    public string Name => LSM.S(SSurface.name);
    public Sprite? Sprite => SSurface.GetSprite(spriteNum);
}
