/*
 * Joins the outcome, its optional details and the journal notes into one marked-up string for the
 * result label. Text picks the success or failure wording, and both helpers append to the same
 * builder, so their call order is the reading order.
 */
using System.Text;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>The outcome text of a chosen answer: the outcome, its details under a rule, and the journal notes it unlocks.</summary>
public static class Quest_View_Replic_Result
{
    public static readonly string DetailsRule = "\n----------------\n";

    public static string Text(I_Quest_Replic replic, Color colorCheckPoints_Main)
    {
        // The opening tag is made once and shared; each coloured piece appends its own closing
        // tag, so the outcome itself keeps the label's colour.
        var open = ColorMarkup.Open(colorCheckPoints_Main);
        var text = new StringBuilder();
        if (replic.isSuccess)
            Show(text, replic.tResult_Suc, replic.tResultDetails_Suc, open);
        else
            Show(text, replic.tResult_Fail, replic.tResultDetails_Fail, open);
        ShowCheckPoints(text, replic, open);
        return text.ToString();
    }

    static void Show(StringBuilder text, LocalStrings lsResult, LocalStrings lsDet, string open)
    {
        text.Append(LSM.S(lsResult));
        // Without details the rule is left out too, so no line hangs under the outcome.
        if (lsDet != LocalStrings.None)
            text.Append(open).Append(DetailsRule).Append(LSM.S(lsDet)).Append(ColorMarkup.Close);
    }

    // The notes come from the success results whatever the roll gave.
    static void ShowCheckPoints(StringBuilder text, I_Quest_Replic replic, string open)
    {
        var table = MissionsManager.I.checkPoint_Dict.list;
        foreach (var result in replic.result_Suc)
        {
            // Other kinds of result add no quest variables and so unlock no note.
            if (result is not Quest_Result_Var vars)
                continue;
            // Each added variable is compared with the whole table, and only main check points
            // give a note. Two variables matching one main point each give two notes, in the order
            // the variables are added.
            foreach (var v in vars.varsAdd)
                foreach (var point in table)
                    if (point.quest_Var == v && point.isMainCheckPoint)
                        text.Append(open).Append("\n\n").Append(LSM.S(LocalStrings.Label_Quest_Note_Title))
                            .Append("\n\n").Append(point.Name).Append(ColorMarkup.Close);
        }
    }
}
