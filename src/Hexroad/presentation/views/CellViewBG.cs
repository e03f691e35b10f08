/*
 * Draws the ground of a cell from its model's surface and measures that picture less a border.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>A cell's ground picture, from its surface kind and variant.</summary>
public sealed class CellViewBG : Behaviour
{
    public SpriteRenderer imageBG = null!;
    public CellView cellView = null!;
    public float borderDif = 0.16f;

    public void Initialize() { }

    public void UpdateView() => UpdateBG();

    public void UpdateBG()
    {
        var surface = cellView.cell?.surface;
        // An unlinked cell or one without a surface clears the picture.
        imageBG.Sprite = surface == null ? null : SurfaceArt.Get(Engine, surface.surfaceKind, surface.spriteNum);
    }

    /// <summary>
    /// Measured from the drawn sprite: bounds 1.28 wide give 1.12 with the default border of 0.16.
    /// </summary>
    public float GetWidth() => imageBG.Bounds.Width - borderDif;

    public float GetHeight() => imageBG.Bounds.Height - borderDif;
}
