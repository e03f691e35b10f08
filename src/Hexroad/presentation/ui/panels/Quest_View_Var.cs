/*
 * Puts one quest answer on screen, either as a pressable button or as a plain inset box, with the
 * same component on both. Build makes the row with an empty label; Setup or SetupSelectedReplic
 * then binds an answer, fills the label and activates the object. A press on the button form runs
 * OnClick, which hands the bound answer to the owning quest view.
 */
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>One answer button of the quest dialog, or the chosen answer shown again on the result page.</summary>
public sealed class Quest_View_Var : Behaviour
{
    public static readonly float Height = 74f;

    public Label tReplic = null!;
    public Quest_View questView = null!;
    public I_Quest_Replic? replic;

    /// <summary>
    /// The button branch alone subscribes OnClick, so a tap on the box form reports no choice. Both
    /// forms get questView here, which OnClick reads without a null check.
    /// </summary>
    public static Quest_View_Var Build(Component parent, Quest_View questView, string name, bool isButton)
    {
        Quest_View_Var v;
        if (isButton)
        {
            var b = UiKit.Button(parent, "", ButtonKinds.Secondary, null, name);
            v = b.GameObject.AddComponent<Quest_View_Var>();
            b.onClick += v.OnClick;
            v.tReplic = b.GetComponentInChildren<Label>(includeInactive: true)!;
            v.tReplic.WordWrap = true;
            v.tReplic.BestFit = true;
            v.tReplic.FontSize = UiStyle.SmallSize + 2;
            v.tReplic.MinFontSize = 12f;
        }
        else
        {
            var box = UiKit.Panel(parent, PanelKinds.Inset, name);
            box.RaycastTarget = false;
            v = box.GameObject.AddComponent<Quest_View_Var>();
            v.tReplic = UiKit.Text(box, "", UiStyle.SmallSize + 2, Palette.Title, TextAnchor.MiddleCenter, FontStyle.Bold, "Text");
            v.tReplic.RectTransform.Stretch(14, 8, 14, 8);
            v.tReplic.BestFit = true;
            v.tReplic.MinFontSize = 12f;
        }
        v.questView = questView;
        v.GameObject.GetComponent<RectTransform>()!.SetSize(100, Height);
        return v;
    }

    public void Setup(I_Quest_Replic replic)
    {
        this.replic = replic;
        tReplic.Text = replic.T_Content;
        GameObject.SetActive(true);
    }

    /// <summary>The answer followed directly by its success or failure mark.</summary>
    public void SetupSelectedReplic(I_Quest_Replic replic)
    {
        this.replic = replic;
        tReplic.Text = replic.T_Content + Core.Texts.LSM.S(replic.isSuccess ? Core.Texts.LocalStrings.Quests_Success : Core.Texts.LocalStrings.Quests_Fail);
        GameObject.SetActive(true);
    }

    public void OnClick()
    {
        // replic is null until a setup call, and IsTaking turns presses away while the quest view
        // takes none; such a press makes no sound and selects nothing.
        if (replic == null || !questView.IsTaking)
            return;
        SoundCommands.Play(Sounds.QuestChoseVar);
        questView.Question_OnSelectReplica(replic);
    }
}
