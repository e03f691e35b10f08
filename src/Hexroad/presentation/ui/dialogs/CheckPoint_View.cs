/*
 * Fills one row of a checkpoint list and decides whether it is seen. CheckPoints_View calls one of
 * the two setups for each row, with None for rows past the end of its list. Both store the kind,
 * hide the row on a miss and otherwise hand Show a colour. The map setup relies on recorded
 * progress alone.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>One main checkpoint of a list: its name, in one colour when reached in this mission and
/// another when reached before; hidden when it has no checkpoint or is not reached.</summary>
public sealed class CheckPoint_View : Behaviour
{
    public Mission_CheckPoint_Kinds kind = Mission_CheckPoint_Kinds.None;
    public Label tName = null!;
    public Color C_Text_New = Palette.GoldLight;
    public Color C_Text_Old = Palette.Text;

    public void SetupOnEndOfMission(Mission_CheckPoint_Kinds kind)
    {
        this.kind = kind;
        if (kind == Mission_CheckPoint_Kinds.None)
        {
            GameObject.SetActive(false);
            return;
        }
        var point = MissionsManager.I.checkPoint_Dict.S(kind);
        bool before = ReachedBefore(kind);
        // IsCond is asked only for a checkpoint not yet in the progress, so one that is both
        // recorded and met now keeps the old colour.
        if (!before && !point.IsCond())
        {
            GameObject.SetActive(false);
            return;
        }
        Show(point, before ? C_Text_Old : C_Text_New);
    }

    public void SetupForMapInfo(Mission_CheckPoint_Kinds kind)
    {
        this.kind = kind;
        if (kind == Mission_CheckPoint_Kinds.None || !ReachedBefore(kind))
        {
            GameObject.SetActive(false);
            return;
        }
        Show(MissionsManager.I.checkPoint_Dict.S(kind), C_Text_Old);
    }

    static bool ReachedBefore(Mission_CheckPoint_Kinds kind) => Player_Progress_Commands.GetProgress().checkPoints.Contains(kind);

    void Show(S_Mission_CheckPoint point, Color color)
    {
        tName.Text = point.Name;
        tName.Color = color;
        GameObject.SetActive(true);
    }
}
