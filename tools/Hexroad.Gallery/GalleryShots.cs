/*
 * Walks the running game through its screens and dialogs, using GalleryRun to open something, step
 * frames until its fade ends and save a picture. Take fixes the order: loading, main menu, map,
 * editor, dialogs over the main menu, shop, two drags and a dialogue scene. Open gives a dialog
 * its arguments and sample contents, and serves both the main loop and Dragging. The state lives
 * in the game's own managers, so dialogs are closed before the next subject. A wait that times out
 * marks the run failed without throwing; only the check after the main menu wait ends Take early.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Editor;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.World.Map;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;

namespace Hexroad.Gallery;

/// <summary>
/// The pictures, in order: the loading screen (and its failure message), every screen, then every
/// pop-up dialog over the main menu with sample contents. Add a line here for every new screen,
/// dialog or panel.
/// </summary>
static class GalleryShots
{
    /// <summary>The editor's bar over the map, then its save window and its cell window over it; play gets its mode back.</summary>
    static void Editor(GalleryRun g)
    {
        // The same object opens and closes the editor, so it is held for the whole method.
        var buttons = g.Scene.MainMenu.buttons!;
        buttons.OnClickOpenMapEditor();
        g.WaitScreen(DialogScreenKinds.Map);
        g.WaitUnblocked();
        g.Shot("screen_map_editor");
        g.ShowDialog(PopUpDialogKinds.MapConstructor_SaveLoadMap, () => DialogsManager.I.OpenDialog(PopUpDialogKinds.MapConstructor_SaveLoadMap));
        g.WaitUnblocked();
        g.Shot("screen_map_editor_save");
        GalleryRun.CloseAllNow();
        // Long names: a 64-letter map already saved, and a 100-letter name typed into the field.
        MapEditor.CurMap!.name = string.Concat(Enumerable.Repeat("Долина ", 10))[..63] + "Я";
        MapConstructorCommands.Save();
        // Thirteen repeats of eight characters give 104, cut to 100. This must come after the
        // save: the list then holds the 64-letter name, while the current map carries this longer
        // one unsaved.
        MapEditor.CurMap.name = string.Concat(Enumerable.Repeat("Широкая ", 13))[..100];
        g.ShowDialog(PopUpDialogKinds.MapConstructor_SaveLoadMap, () => DialogsManager.I.OpenDialog(PopUpDialogKinds.MapConstructor_SaveLoadMap));
        g.WaitUnblocked();
        g.Shot("screen_map_editor_save_long");
        DialogsManager.I.container.GetDialog<PopupDialog_MapConstructor_SaveLoadMap>(PopUpDialogKinds.MapConstructor_SaveLoadMap)!.drCurFiles.Show();
        g.Shot("screen_map_editor_save_long_list");
        GalleryRun.CloseAllNow();
        // Prefers a cell with a building, so the building part of the window has something to
        // show. Without one the first cell serves, which needs a map of at least one cell.
        var cell = GridGeometry.Cells.FirstOrDefault(c => c.comps.C_Building != null) ?? GridGeometry.Cells[0];
        g.ShowDialog(PopUpDialogKinds.MapConstructor_CellSetup, () => DialogsManager.I.OpenDialog(PopUpDialogKinds.MapConstructor_CellSetup, cell));
        g.Shot("screen_map_editor_cell");
        DialogsManager.I.container.GetDialog<PopupDialog_MapConstructor_CellSetup>(PopUpDialogKinds.MapConstructor_CellSetup)!
            .Comp<CellSetup_Comp_Building>().dropdownBuilding.Show();
        g.Shot("screen_map_editor_cell_buildings");
        GalleryRun.CloseAllNow();
        buttons.CloseMapEditor();
    }

    /// <summary>
    /// The order of calls also names the files: Shot counts up as it goes, so screen_loading gets
    /// 01 and screen_loading_fatal 02. A picture added in the middle renumbers those after it.
    /// </summary>
    public static void Take(GalleryRun g)
    {
        var loading = g.Scene.Loading;
        // Catches loading part way, once its target has reached 0.45 and the screen's fade is
        // over. The result is not read here; a timeout is acted on at the Failed check below.
        g.StepUntil(() => loading.ProgressTarget >= 0.45f && !loading.smoothly!.isOpen);
        g.Shot("screen_loading");
        // The message is put up by hand over a load that is still expected to reach the main menu
        // in the next wait.
        loading.ShowFatal(StartLoader.FatalMessage);
        g.Shot("screen_loading_fatal");

        // Allows 60 seconds of engine time in place of the default 20, as the rest of the load
        // happens within this wait.
        g.StepUntil(() => g.Scene.MainMenu.IsActiveAndEnabled && !g.Scene.MainMenu.smoothly!.isOpen, 60f);
        // Failed keeps earlier trouble too, so a loading picture that could not be written also
        // ends the run here.
        if (g.Failed)
            return;
        g.Shot("screen_main_menu");
        g.OpenScreen(DialogScreenKinds.SelectMap);
        g.Shot("screen_select_map");
        g.OpenScreen(DialogScreenKinds.SelectChar);
        g.Shot("screen_select_char");
        g.OpenScreen(DialogScreenKinds.Map);
        g.Shot("screen_map");
        GalleryMission.Take(g);
        GalleryPanels.Take(g);
        Editor(g);
        g.OpenScreen(DialogScreenKinds.MainMenu);

        var samples = new GallerySamples();
        var container = DialogsManager.I.container;
        // The samples answer these windows' questions about a lesson, a perk or a reward, so they
        // are attached before the loop opens them. They stay attached, and the extra tutorial and
        // reward pictures below use them as well.
        container.GetDialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial)!.host = samples;
        container.GetDialog<PopupDialog_Game_PerkInfo>(PopUpDialogKinds.Game_PerkInfo)!.source = samples;
        container.GetDialog<PopupDialog_Game_Message_Reward>(PopUpDialogKinds.Game_Message_Reward)!.host = samples;

        // Goes by the container's own list, so a dialog added there is pictured without a new
        // call, provided the default case in Open suits it.
        foreach (var d in container.dialogs)
        {
            var kind = d.kind;
            g.ShowDialog(kind, () => Open(kind, samples));
            // Returns at once unless the tutorial window is active, so other dialogs are not
            // delayed.
            g.WaitUnblocked();
            g.Shot("dialog_" + kind);
            GalleryRun.CloseAllNow();
        }
        // Differs from the loop's tutorial picture only in the last argument, true here and false
        // in Open.
        g.ShowDialog(PopUpDialogKinds.Game_MessageTutorial, () =>
            DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_MessageTutorial, GallerySamples.Lesson, true));
        g.WaitUnblocked();
        g.Shot("dialog_Game_MessageTutorial_fromHelp");
        GalleryRun.CloseAllNow();
        // Item(false) gives a description with IsItem false and Count 1, where the loop showed the
        // stack of 3 swords.
        g.ShowDialog(PopUpDialogKinds.Game_Message_Reward, () =>
            DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message_Reward, "", GallerySamples.Item(false), LSM.S(LocalStrings.Label_Dialog_Reward)));
        g.Shot("dialog_Game_Message_Reward_recipe");
        GalleryRun.CloseAllNow();
        GalleryShop.Take(g);
        Dragging(g, PopUpDialogKinds.Game_WalkerInfo, samples);
        Dragging(g, PopUpDialogKinds.Game_Market, samples);
        Scenes(g);
    }

    /// <summary>The dialogue player over the main menu: the first speaker, then the second beside it.</summary>
    static void Scenes(GalleryRun g)
    {
        // The player is fetched first because the waits below watch its left and right replicas. A
        // click is sent only after the current replica has stopped moving; the second click ends
        // the two-line scene, and the last wait lasts until the player is hidden.
        var player = g.Scene.Ui.ScenarioPlayer;
        var scene = new Scenario_Scene(Scenario_Scene_Kinds.None)
            .Add(Char_Kinds.Thill, LocalStrings.Dialog_M_1_1_D1_R1)
            .Add(Char_Kinds.Pellory, LocalStrings.Dialog_M_1_1_D1_R2, Char_Emotion_Kinds.Sad);
        Scenario_Manager.I.Play(scene);
        g.StepUntil(() => !player.replics.replic_Left.movingScript.isPlay);
        g.Shot("scenario_first_line");
        player.replics.OnClickReplica();
        g.StepUntil(() => !player.replics.replic_Right.movingScript.isPlay);
        g.Shot("scenario_second_line");
        player.replics.OnClickReplica();
        g.StepUntil(() => !player.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Runs inside ShowDialog, which afterwards waits for the fade. A dialog that needs arguments
    /// or contents has its own case; the others open with their kind alone.
    /// </summary>
    static void Open(PopUpDialogKinds kind, GallerySamples samples)
    {
        var dm = DialogsManager.I;
        switch (kind)
        {
            case PopUpDialogKinds.Game_Message:
                dm.OpenDialog(kind, LSM.S(LocalStrings.Message_About_Authors));
                break;
            case PopUpDialogKinds.Game_ParInfo:
                dm.OpenDialog(kind, LSM.S(LocalStrings.Pars_Health_n) + "\n\n" + LSM.S(LocalStrings.Pars_Health_d));
                break;
            case PopUpDialogKinds.Game_MessageUp:
                dm.OpenDialog(kind, LSM.S(LocalStrings.Label_Chest_Map_Descr));
                break;
            case PopUpDialogKinds.Game_Message_YesNo:
                dm.OpenDialog(kind, null, null, LSM.S(LocalStrings.Message_After_Tutorial_Cancell));
                break;
            case PopUpDialogKinds.Game_MessageTutorial:
                dm.OpenDialog(kind, GallerySamples.Lesson, false);
                break;
            case PopUpDialogKinds.Game_PerkInfo:
                dm.OpenDialog(kind, GallerySamples.SamplePerk.Recovery);
                break;
            case PopUpDialogKinds.Game_Message_Reward:
                dm.OpenDialog(kind, "", GallerySamples.Item(true), LSM.S(LocalStrings.Label_Dialog_Reward));
                break;
            case PopUpDialogKinds.Game_WalkerInfo:
                // Filled before opening so that the window finds the goods. The stacks are reset
                // on each call, but a current hero is handed one more Dagger each time.
                GallerySamples.FillWarehouse();
                dm.OpenDialog(kind);
                break;
            case PopUpDialogKinds.Game_Market:
                GallerySamples.FillWarehouse();
                dm.OpenDialog(kind);
                var sells = dm.container.GetDialog<Dialog_Market>(kind)!.sells;
                ItemKinds[] stock = [ItemKinds.Sword, ItemKinds.Bow, ItemKinds.Shield_Steel, ItemKinds.Food_Health, ItemKinds.Rope, ItemKinds.None, ItemKinds.Crossbow, ItemKinds.Sapphire];
                // Writes the stock over the first eight cells after the window has opened. The
                // None entry, at index 5, gets count 0 and leaves a gap between goods; UpdateView
                // then redraws the cells.
                for (int i = 0; i < stock.Length; i++)
                    sells.cells[i].Setup(stock[i], stock[i] == ItemKinds.None ? 0 : 1);
                sells.UpdateView();
                break;
            default:
                dm.OpenDialog(kind);
                break;
        }
    }

    /// <summary>The window again with an item lifted (the market's first stock item, else the first warehouse item): the cells show where it may go.</summary>
    static void Dragging(GalleryRun g, PopUpDialogKinds kind, GallerySamples samples)
    {
        g.ShowDialog(kind, () => Open(kind, samples));
        g.WaitUnblocked();
        var lifted = kind == PopUpDialogKinds.Game_Market
            ? DialogsManager.I.container.GetDialog<Dialog_Market>(kind)!.sells.cells[0]
            : Player_Warehouse_Commands.Get_Inventory()[0];
        // Lifted as a finger lifts it: above the other cells and away from its own.
        var handle = (lifted.view as Inventory_Cell_View)?.GetComponentInChildren<DragController>();
        // Without a drag handle only the message is sent, so the cells react but no item is moved.
        if (handle == null)
            Events.Broadcast(MessageKinds.ON_ITEM_DRAG, lifted);
        else
        {
            handle.dragProcessor.OnStartDrag();
            handle.dragTransform.AnchoredPosition += new System.Numerics.Vector2(70, 100);
        }
        // With the three frames that Shot steps itself, the drag has five frames to show before
        // the capture.
        g.Step(2);
        g.Shot("dialog_" + kind + "_drag");
        // Ends the drag the way it was begun, and before the window closes, so that no lifted item
        // carries over into the next picture.
        if (handle == null)
            Events.Broadcast(MessageKinds.ON_ITEM_DROP);
        else
            handle.dragProcessor.OnFinishNoHit();
        GalleryRun.CloseAllNow();
    }
}
