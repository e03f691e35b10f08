using Hexroad.Core;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The openers of the side panels; each does nothing without a map screen.</summary>
public static class IntComp_UI_Panels_Commands
{
    public static IntComp_UI_Panels? Panels => MapScreenInterface.UI_Panels;

    /// <summary>The building windows read [cell, opened by the walker].</summary>
    public static object[] BuildingPars(Cell cell, bool isOpenedByWalker) => [cell, isOpenedByWalker];

    /// <summary>The walker window is a pop-up dialog, not a side panel, so this opens that dialog.</summary>
    public static void Show_WalkerInfo(Walker walker) => GameDialogs.Open(PopUpDialogKinds.Game_WalkerInfo);

    public static void Show_BuildingRestoreWindow(Cell cell, bool isOpenedByWalker) =>
        Panels?.Show(IntComp_UI_Panel_Kinds.Building_Restore, BuildingPars(cell, isOpenedByWalker));

    public static void Show_BuildingWorkshopWindow(Cell cell, bool isOpenedByWalker) =>
        Panels?.Show(IntComp_UI_Panel_Kinds.Building_Workshop, BuildingPars(cell, isOpenedByWalker));

    public static void Show_BuildingFarmWindow(Cell cell, bool isOpenedByWalker) =>
        Panels?.Show(IntComp_UI_Panel_Kinds.Building_Farm, BuildingPars(cell, isOpenedByWalker));

    public static void Show_BuildingMarketWindow(Cell cell, bool isOpenedByWalker) =>
        Panels?.Show(IntComp_UI_Panel_Kinds.Building_Market, BuildingPars(cell, isOpenedByWalker));

    public static void Show_BuildingAirshipWindow(Cell cell, bool isOpenedByWalker) =>
        Panels?.Show(IntComp_UI_Panel_Kinds.Building_Airship, BuildingPars(cell, isOpenedByWalker));

    public static void Show_PerksInfo(Walker walker) => Panels?.Show(IntComp_UI_Panel_Kinds.PerksInfo, [walker]);

    public static void ProcessClickWalkerPanel(Walker walker) { }
}
