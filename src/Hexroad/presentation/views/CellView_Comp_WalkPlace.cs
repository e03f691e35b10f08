using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>The anchor of the cell's walker; the zone label shows in the map editor only.</summary>
public sealed class CellView_Comp_WalkPlace : I_CellView_Comp
{
    public SpriteText tZone = null!;
    public GameObject place = null!;

    public override void UpdateView()
    {
        bool editor = GameManager.I?.gameMode == GameModes.Constructor;
        tZone.GameObject.SetActive(editor);
        if (editor && cell != null)
            tZone.Text = cell.comps.C_WalkPlace.zone.ToString();
    }
}
