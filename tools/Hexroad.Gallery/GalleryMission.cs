using Hexroad.Missions;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Gallery;

/// <summary>The map screen over a mission's map laid out through the rules: before and after a row scroll.</summary>
static class GalleryMission
{
    /// <summary>The HUD as a running mission fills it: a poisoned hero part-way to its next level, a perk resting, the tasks window.</summary>
    static void Hud(GalleryRun g, MapSample.Placed map)
    {
        var hero = map.Hero;
        hero.Exp.level = 2;
        hero.Exp.exp = 6;
        hero.Pollutions.Add(World.Map.PollutionKinds.Poison, 2);
        MissionsManager.I.curMission.turnsTillEnd = 14;
        MissionsManager.I.curMission.mission!.turns = 20;
        MissionsManager.I.curMission.point = MissionsManager.I.curMission.mission.points?.points[0];
        MissionsManager.I.curMission.Target = MissionTarget_Kinds.M_1_1_FindOssiwen;
        // A hero at the top level holds six active perks; the bar shows them all.
        hero.Perks.list.AddRange([Player.Perks.Perks_Kinds.Player_Healer, Player.Perks.Perks_Kinds.Player_Jump, Player.Perks.Perks_Kinds.Player_Web,
            Player.Perks.Perks_Kinds.Player_Poison, Player.Perks.Perks_Kinds.Player_Castling, Player.Perks.Perks_Kinds.Player_FindChest]);
        Player.Perks.Perks_Commands.S(Player.Perks.Perks_Kinds.Player_Jump)!.checkProc.cooldown = 3;
        Core.Events.Broadcast(Core.MessageKinds.ON_WALKER_CHANGED_PARS, hero);
        // Earlier shots may have left another hero in the player's list; the sample's is the one on the map.
        var list = Player.Player_Manager.I.walkers.collection;
        list.Reset();
        list.Add(hero);
        Player.Player_Manager.I.ProcessChangeActiveWalkersList();
        Core.Events.Broadcast(Core.MessageKinds.UPDATE_INTERFACE);
        g.Step(90);
        GalleryRun.CloseAllNow();
        Core.Events.Broadcast(Core.MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, Player.Items.ItemKinds.Gold_Coin, 3, 0f);
        g.Step(20);
        g.Shot("screen_map_hud");
        // A blow rises over the portrait's bar, which also carries a food effect's mark.
        World.Characters.Walker_Commands_FoodEffects.AddEffects_Bonus(hero, new World.Characters.sFoodUnitParEffect(World.Characters.FoodEffectKind.Bonus, World.Characters.Walker_Pars_Kinds.Health, 1, 3));
        World.Characters.Battle.Walker_Commands_Battle.Hurt(hero, 2);
        g.Step(15);
        g.Shot("screen_map_hud_par_change");
        hero.FoodEffects.effectsDict.Clear();
        World.Characters.Battle.Walker_Commands_Battle.Heal(hero, 2, 0);
        g.Step(90);
        // The sample map's quest in sight is one the mission holds, so the window names it.
        foreach (var cell in Mission_Commands.GetKnowedQuestCells())
            Missions.Quests.Quest_Manager.I.dict.Add(GalleryPanels.SampleQuest(cell.comps.C_Quest!.quest));
        Mission_Commands.ShowTasksDialog();
        g.Step(40);
        g.Shot("screen_map_hud_tasks");
        MapScreenInterface.Tasks?.Close();
        g.Step(40);
        foreach (var k in new[] { Player.Items.ItemKinds.Dagger, Player.Items.ItemKinds.Axe, Player.Items.ItemKinds.Sword, Player.Items.ItemKinds.Bow, Player.Items.ItemKinds.Steel, Player.Items.ItemKinds.Woods })
            Player.Book.Recipes_Commands.KnowItem(k, false);
        // A new recipe's badge and a craft flag (the dagger's) on the grid.
        Core.Events.Broadcast(Core.MessageKinds.ALERT_RECIPE_KNOWED, Player.Items.ItemKinds.Sword);
        Player.Items.Player_Warehouse_Commands.AddToCell(Player.Items.ItemKinds.Steel, 1);
        Player.Items.Player_Warehouse_Commands.AddToCell(Player.Items.ItemKinds.Woods, 1);
        Player.Book.ItemsBook_Commands.ShowItems();
        g.Step(2);
        GalleryRun.CloseAllNow();
        g.Step(40);
        g.Shot("screen_map_items_book");
        Player.Book.ItemsBook_Commands.ShowItem(Player.Items.ItemKinds.Axe);
        g.Step(20);
        g.Shot("screen_map_items_book_item");
        Player.Book.Recipes_Commands.KnowItem(Player.Items.ItemKinds.Potion_Health_0, false);
        Player.Book.ItemsBook_Commands.ShowItem(Player.Items.ItemKinds.Potion_Health_0);
        g.Step(20);
        g.Shot("screen_map_items_book_potion");
        Player.Items.Player_Warehouse_Commands.RemFromCell(Player.Items.ItemKinds.Steel, 1);
        Player.Items.Player_Warehouse_Commands.RemFromCell(Player.Items.ItemKinds.Woods, 1);
        (Player.Items.ItemsManager.I.itemsBook as Presentation.UI.Book.IntComp_ItemsBook)?.Close();
        g.Step(40);
        g.Shot("screen_map_hud_book_badge");
        Core.Events.Broadcast(Core.MessageKinds.ALERT_RECIPE_LOOKED, Player.Items.ItemKinds.Sword);
        // Nothing in play opens the bag panel.
        var sidePanels = Presentation.UI.Panels.Side.IntComp_UI_Panels_Commands.Panels;
        sidePanels?.Show(Presentation.UI.Panels.Side.IntComp_UI_Panel_Kinds.Bag, []);
        g.Step(40);
        g.Shot("panel_side_Bag");
        sidePanels?.Close();
        g.Step(40);
    }

    public static void Take(GalleryRun g)
    {
        var map = MapSample.Build();
        g.OpenScreen(DialogScreenKinds.Map);
        g.Step(30);
        MapSample.Blow(map);
        g.Step(12);
        g.Shot("screen_map_mission");
        Hud(g, map);
        bool scrolled = false;
        MapSample.Scroll(() => scrolled = true);
        g.StepUntil(() => scrolled);
        g.Step(30);
        MapSample.Blow(map);
        g.Step(12);
        g.Shot("screen_map_mission_scrolled");
    }
}
