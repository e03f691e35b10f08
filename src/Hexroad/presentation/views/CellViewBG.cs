using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views.Art;
using Hexroad.Missions;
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

    /// <summary>The ground being painted on a worker while fog hides the cell.</summary>
    (SurfaceKinds Kind, int Variant)? painting;

    public void UpdateBG()
    {
        var cell = cellView.cell;
        var surface = cell?.surface;
        painting = null;
        if (surface == null)
        {
            imageBG.Sprite = null;
            return;
        }
        var (kind, variant) = (surface.surfaceKind, surface.spriteNum);
        if (Hidden(cell) && SurfaceArt.Has(kind) && !SurfaceArt.IsMade(Engine, kind, variant))
        {
            // Nobody sees a ground under fog: a new one is painted on a worker, not in this frame
            // (10 to 18 ms), and the fog's own picture, of the same size, holds its place until it is done.
            SurfaceArt.PaintAhead([(kind, variant)]);
            painting = (kind, variant);
            imageBG.Sprite = SurfaceArt.Get(Engine, SurfaceKinds.Fog, variant);
            return;
        }
        imageBG.Sprite = SurfaceArt.Get(Engine, kind, variant);
    }

    /// <summary>Whether fog hides the cell when the frame is drawn: it lies on the cell, or the cell is
    /// on the top row of a running mission, which the scroll fogs before the frame ends.</summary>
    static bool Hidden(Cell? cell)
    {
        if (CellView_Comp_Fog.Covers(cell))
            return true;
        var place = cell?.comps.C_WalkPlace;
        return place is { row: 0, walkPlace_Kind: WalkPlace_Kinds.New } && MissionsManager.I?.curMission.mission != null;
    }

    protected override void Update()
    {
        // Shown once painted, or at once when the fog goes first: taking it then waits for the rest.
        if (painting is not { } p || (SurfaceArt.IsBeingPainted(p.Kind, p.Variant) && CellView_Comp_Fog.Covers(cellView.cell)))
            return;
        painting = null;
        imageBG.Sprite = SurfaceArt.Get(Engine, p.Kind, p.Variant);
    }

    public float GetWidth() => imageBG.Bounds.Width - borderDif;

    public float GetHeight() => imageBG.Bounds.Height - borderDif;
}
