using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The anchor of the cell's walker; the zone label shows in the map editor only.</summary>
public sealed class CellView_Comp_WalkPlace : I_CellView_Comp
{
    public SpriteText tZone = null!;
    /// <summary>The dark plate the zone number reads on, over any ground.</summary>
    public SpriteRenderer? zonePlate;
    public GameObject place = null!;

    public override void UpdateView()
    {
        bool editor = GameManager.I?.gameMode == GameModes.Constructor;
        tZone.GameObject.SetActive(editor);
        zonePlate?.GameObject.SetActive(editor);
        if (editor && cell != null)
            tZone.Text = cell.comps.C_WalkPlace.zone.ToString();
    }
}
