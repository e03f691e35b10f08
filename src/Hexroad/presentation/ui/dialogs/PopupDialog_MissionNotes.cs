/*
 * Joins the reached checkpoints of the current mission into one coloured text. Show first
 * broadcasts the closing of info dialogs, then builds the text anew through Notes and fits the
 * layout to it before the window appears.
 */
using System.Text;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The notes the running mission has reached, in table order, the main ones in their own colour.</summary>
public sealed class PopupDialog_MissionNotes : IPopUpDialog
{
    public Label tNotes = null!;
    public Color C_NoteMain = Palette.GoldLight;
    public Color C_NoteRegular = Palette.Text;
    public string strNewLine = "\n-------------------\n";

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        UiKit.Localize(layout.Title!, LocalStrings.Label_MissionTargets);
        tNotes = layout.Body;
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClickClose, "Close");
        layout.Fit();
    }

    public override void Show()
    {
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        tNotes.Text = Notes();
        layout.Fit();
        base.Show();
    }

    public string Notes()
    {
        var text = new StringBuilder();
        // While there is no missions manager there are no notes, and the window shows empty text.
        if (MissionsManager.I == null)
            return "";
        foreach (var kind in Mission_CheckPoint_Commands.GetCheckPointsForCurMission())
        {
            var point = MissionsManager.I.checkPoint_Dict.S(kind);
            // A checkpoint whose condition does not hold is left out, and adds no separator.
            if (!point.IsCond())
                continue;
            // The separator goes before each note but the first, so two notes give one separator
            // and a single note none.
            if (text.Length > 0)
                text.Append(strNewLine);
            text.Append(GetColored(point.Name, point.isMainCheckPoint ? C_NoteMain : C_NoteRegular));
        }
        return text.ToString();
    }

    public static string GetColored(string text, Color color) => ColorMarkup.Colored(text, color);
}
