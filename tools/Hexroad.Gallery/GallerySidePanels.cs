/*
 * Puts one building after another on a single map cell, opens each through BuildingCommands and
 * saves a picture. Take prepares the stock, money and hero that the windows display; Shot handles
 * panels that live in the map's side area, and Offer handles those that open as pop-up dialogs.
 * The map interface and a current hero must exist before Take is called. Warehouse changes are
 * left as they fall, while the hero's perks are put back.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Map;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Gallery;

/// <summary>The building windows and offers over the sample map, opened as the building rules open them.</summary>
static class GallerySidePanels
{
    public static void Take(GalleryRun g, Cell beside)
    {
        var area = MapScreenInterface.UI_Panels!;

        BuildingCommands.Create(beside, BuildingKinds.Farm, BuildingStates.Destroyed);
        // The sample buildings need nothing for a repair; this one asks for two things, one of them short.
        var comps = beside.comps.C_Building!.SBuilding.restoreComps;
        comps.Add(new sRecipeComp(ItemKinds.Woods, 2));
        comps.Add(new sRecipeComp(ItemKinds.Steel, 1));
        // Both stocks are emptied first so the counts are known: 3 Woods against 2 asked is
        // enough, 0 Steel against 1 is short.
        Player_Warehouse_Commands.RemFromCell(ItemKinds.Woods, Player_Warehouse_Commands.GetCount(ItemKinds.Woods));
        Player_Warehouse_Commands.RemFromCell(ItemKinds.Steel, Player_Warehouse_Commands.GetCount(ItemKinds.Steel));
        Player_Warehouse_Commands.AddToCell(ItemKinds.Woods, 3);
        Shot(g, area, IntComp_UI_Panel_Kinds.Building_Restore, "panel_Building_Restore", () => BuildingCommands.OpenBuildingForRestore(beside, true));
        // The added needs are removed once the panel has closed, before the next building is
        // created.
        comps.Clear();

        BuildingCommands.Create(beside, BuildingKinds.WorkShop, BuildingStates.Working);
        Shot(g, area, IntComp_UI_Panel_Kinds.Building_Workshop, "panel_Building_Workshop", () => BuildingCommands.OpenBuilding(beside, true));
        BuildingCommands.Create(beside, BuildingKinds.Airship, BuildingStates.Working);
        Shot(g, area, IntComp_UI_Panel_Kinds.Building_Airship, "panel_Building_Airship", () => BuildingCommands.OpenBuilding(beside, true));

        Player_Warehouse_Commands.AddMoney(20);
        Offer(g, beside, BuildingKinds.CabinPar, PopUpDialogKinds.Game_CabinPar, "dialog_Game_CabinPar_overMap");
        Offer(g, beside, BuildingKinds.University, PopUpDialogKinds.Game_University, "dialog_Game_University_overMap");
        // Takes the whole balance, not just the 20 added above, so the second CabinPar picture
        // shows the offer to a player with nothing.
        Player_Warehouse_Commands.RemMoney(Player_Warehouse_Commands.GetMoney());
        Offer(g, beside, BuildingKinds.CabinPar, PopUpDialogKinds.Game_CabinPar, "dialog_Game_CabinPar_noMoney");
        BuildingCommands.Destroy(beside);

        var hero = Player_Commands.GetCurWalker()!;
        // Keeps the hero's own list aside; a new list is assigned instead of editing this one, so
        // putting it back restores it unchanged.
        var owned = hero.Perks.list;
        hero.Perks.list = [Perks_Kinds.Player_SuperAttack, Perks_Kinds.Player_HeavyArmor, Perks_Kinds.Player_Healer, Perks_Kinds.Player_Jump, Perks_Kinds.Player_Web];
        hero.FoodEffects.Add(new World.Characters.sFoodUnitParEffect(World.Characters.FoodEffectKind.Bonus, World.Characters.Walker_Pars_Kinds.Attack, 2, 3));
        hero.Pollutions.Add(PollutionKinds.Poison, 4);
        Shot(g, area, IntComp_UI_Panel_Kinds.PerksInfo, "panel_PerksInfo", () => IntComp_UI_Panels_Commands.Show_PerksInfo(hero));
        hero.Perks.list = owned;
        hero.FoodEffects.Reset();
        hero.Pollutions.Reset();
    }

    /// <summary>
    /// Closes pop-ups first so none covers the panel, and returns only when the whole area is
    /// hidden, so the next panel starts from a closed area.
    /// </summary>
    static void Shot(GalleryRun g, IntComp_UI_Panels area, IntComp_UI_Panel_Kinds kind, string name, Action open)
    {
        GalleryRun.CloseAllNow();
        open();
        var panel = area.dict[kind];
        g.StepUntil(() => !panel.smoothly.isOpen);
        g.Shot(name);
        area.Close();
        g.StepUntil(() => !area.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Leaves the building on the cell; the next Create or the final Destroy deals with it.
    /// </summary>
    static void Offer(GalleryRun g, Cell cell, BuildingKinds kind, PopUpDialogKinds dialog, string name)
    {
        GalleryRun.CloseAllNow();
        BuildingCommands.Create(cell, kind, BuildingStates.Working);
        g.ShowDialog(dialog, () => BuildingCommands.OpenBuilding(cell, true));
        g.Shot(name);
        DialogsManager.I.container.GetDialog(dialog)!.CloseNow();
    }
}
