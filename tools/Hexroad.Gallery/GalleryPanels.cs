/*
 * Opens the map screen's panels one after another over the sample map and saves a picture of each.
 * Take drives the whole run, and Shot handles one panel: clear the screen, open, wait, capture,
 * hide. The steps share the game's managers, so quests, items and quest variables added for one
 * picture are still there for the next. Where a panel has a second state to show, Take keeps it
 * open, acts on it and hides it itself.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Gallery;

/// <summary>Every panel of the map screen over the sample map, opened through the rules where they open it.</summary>
static class GalleryPanels
{
    public static void Take(GalleryRun g)
    {
        // The lessons would open over the panels.
        Tutorial_Manager.I.IsNeedToShowTutorial = false;
        // Clears whatever earlier shots left open before the sample map is built.
        GalleryRun.CloseAllNow();
        var map = MapSample.Build();
        g.OpenScreen(DialogScreenKinds.Map);
        g.Step(30);
        var panels = ((MapScreen)ScreenManager.I.GetDialogScreen(DialogScreenKinds.Map)!).panels;
        // The positions used below rely on the sample map's layout: a den at row 2, a dungeon at
        // row 3 and a quest at row 6. If one moves there, its indices must move here.
        Cell At(int row, int i) => GridRows_Constructor.GridRows.GetRow(row).cells[i];

        Shot(g, panels.DenInfo, "panel_DenInfo", () => Den_Commands.ShowInfo(At(2, 2).comps.C_Den!));
        Shot(g, panels.EnemyInfo, "panel_EnemyInfo", () => Enemy_Commands.ShowInfo(map.Ogre));

        // keep leaves the panel open, because the next step turns one of its cards.
        Shot(g, panels.Dungeon, "panel_Dungeon", () => Dungeon_Commands.OpenDungeon(At(3, 2), map.Hero), keep: true);
        panels.Dungeon.cards.cards[0].OnClick();
        g.Step(150);
        g.Shot("panel_Dungeon_turned");
        panels.Dungeon.HideNow();

        var quest = At(6, 1);
        // Registered under the kind the cell already holds, and before OpenQuest, so that the
        // rules can find it.
        Quest_Manager.I.dict.Add(SampleQuest(quest.comps.C_Quest!.quest));
        Shot(g, panels.Quest, "panel_Quest", () => Quest_Commands.OpenQuest(quest), keep: true);
        // OpenQuest has to have run by now, since the answer's quest is read here; the first reply
        // is the one picked.
        panels.Quest.Question_OnSelectReplica(Quest_Manager.I.answer.quest!.replics[0]);
        g.Step(10);
        g.Shot("panel_Quest_result");
        panels.Quest.HideNow();

        // Stocked before the panel opens and not taken out again here.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Reburn, 2);
        Shot(g, panels.WalkerReburn, "panel_WalkerReburn", () => panels.WalkerReburn.Show(map.Hero));
        Shot(g, panels.Donation_Stock, "panel_Donation_Stock", panels.Donation_Stock.Show);
        var offers = Walker_Commands_Grade.GetAvRandomGrades(map.Hero, 2);
        Shot(g, panels.WalkerUpgrade, "panel_WalkerUpgrade", () => panels.WalkerUpgrade.Show(map.Hero, offers));
        // No panel method is called; the broadcast makes the game's own listener open it.
        Shot(g, panels.FinishMission, "panel_FinishMission", () => Core.Events.Broadcast(Core.MessageKinds.MISSION_ON_WIN_CONDITIONS));
        Shot(g, panels.QuestLost, "panel_Quest_Lost", Mission_Commands.ShowDialog_QuestLost);
        GallerySidePanels.Take(g, At(5, 2));

        // These variables and the mission state are set before the notes dialog opens, so it is
        // drawn with them in place.
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_1_Goose_Talk);
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_2_TalkAboutEyes);
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_3_Buy);
        MissionsManager.I.curMission.SetState(CurMissionState.Mission);
        g.ShowDialog(Core.PopUpDialogKinds.Game_MissionNotes, () => Core.GameDialogs.Open(Core.PopUpDialogKinds.Game_MissionNotes));
        g.Shot("dialog_Game_MissionNotes_overMap");
        GalleryRun.CloseAllNow();
    }

    /// <summary>
    /// Frames run until smoothly.isOpen turns false, and only then is the picture taken, so the
    /// flag stands for an opening still in motion, not for a visible panel. With keep set, the
    /// caller must hide the panel.
    /// </summary>
    static void Shot(GalleryRun g, MapPanel panel, string name, Action open, bool keep = false)
    {
        GalleryRun.CloseAllNow();
        open();
        g.StepUntil(() => !panel.smoothly.isOpen);
        g.Shot(name);
        if (!keep)
            panel.HideNow();
    }

    /// <summary>
    /// Every kind gets the same texts and two replies. The first carries no result, while the
    /// second carries one naming a quest variable.
    /// </summary>
    internal static S_Quest SampleQuest(Quest_Kinds kind) => new(kind, LocalStrings.M_1_1_Q1_Name, SurfaceKinds.None, new Quest_Cond_Vars([], []),
        LocalStrings.M_1_1_Q1_Descr_ForMap, [new I_Quest_Descr(LocalStrings.M_1_1_Q1_Descr_1, [])],
        [
            new I_Quest_Replic([], LocalStrings.M_1_1_Q1_Repl_1_Cont, LocalStrings.M_1_1_Q1_Repl_1_Res_Suc, LocalStrings.M_1_1_Q1_Repl_1_Det_Suc, []),
            new I_Quest_Replic([], LocalStrings.M_1_1_Q1_Repl_2_Cont, LocalStrings.M_1_1_Q1_Repl_2_Res_Suc, LocalStrings.M_1_1_Q1_Repl_2_Det_Suc,
                [new Quest_Result_Var([Quest_Vars.M_1_1_1_Goose_Talk], [])]),
        ]);
}
