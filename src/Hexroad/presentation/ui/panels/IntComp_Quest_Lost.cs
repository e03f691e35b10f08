/*
 * Tells the player the mission is lost and leads on from there. BuildView sets up the frame with a
 * text and two buttons, and Show picks the message and fits the frame to it. Restart starts the
 * same mission directly through the mission loader; the other button finishes the mission and
 * opens the main menu. Both handlers do nothing unless IsTaking holds.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>The loss panel: the mission failed or a quest was lost; start it again or go back to the main menu.</summary>
public sealed class IntComp_Quest_Lost : MapPanel
{
    public Label tDescr = null!;
    public bool isOpened;

    PanelFrame frame = null!;

    public override void BuildView()
    {
        frame = PanelFrame.Build(this, LocalStrings.Label_Quest_Lose);
        tDescr = frame.AddText("Descr", UiStyle.BodySize, Palette.Text);
        frame.AddButton(LocalStrings.Label_Button_Restart, ButtonKinds.Primary, OnClick_Restart, "Restart");
        frame.AddButton(LocalStrings.Label_OpenMenu, ButtonKinds.Secondary, OnClick_MainMenu, "MainMenu");
        frame.Fit();
    }

    public void Show()
    {
        isOpened = true;
        FadeIn();
        // With no quest manager the comparison with true is false, so the text falls back to the
        // lost-quest message.
        tDescr.Text = LSM.S(Quest_Manager.I?.state.Contains(Quest_Vars.Q_MISSION_FAILED) == true
            ? LocalStrings.Label_FinishMission_MissionFailed
            : LocalStrings.Label_FinishMission_QuestLost);
        // Fitted a second time because BuildView measured the frame before this text was known.
        frame.Fit();
    }

    /// <summary>The same mission at once, with the current walker's kind, the current difficulty and the inventory kept.</summary>
    public void OnClick_Restart()
    {
        if (!IsTaking)
            return;
        var cur = MissionsManager.I.curMission;
        // Takes the kind from the current walker, and from the player's stored info when there is
        // no walker or it has no description.
        var walkerKind = Player_Commands.GetCurWalker()?.Descr?.walkerKind ?? Player_Manager.I.info.curMapUnitWalkerKind;
        // With no current mission nothing is started, yet the panel closes all the same.
        if (cur.mission != null)
            MissionsManager.I.loader.StartNewMission(cur.mission.kind, CurMissionState.Mission, walkerKind, DifManager.I.curDifKnid, true);
        Close();
    }

    public void OnClick_MainMenu()
    {
        if (!IsTaking)
            return;
        MissionsManager.I.curMission.SetState(CurMissionState.Finished);
        Close();
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
    }

    public void Close()
    {
        isOpened = false;
        FadeOut();
    }
}
