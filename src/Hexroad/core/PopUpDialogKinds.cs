/*
 * Numbers the pop-up dialogs that GameDialogs and IDialogs open and query by kind. The values are
 * written out, so a member added in between renumbers none of the others.
 */
namespace Hexroad.Core;

/// <summary>The pop-up dialogs, one object each.</summary>
public enum PopUpDialogKinds
{
    MapConstructor_CellSetup = 0,
    MapConstructor_SaveLoadMap = 1,
    MapConstructor_CellBrushSetup = 2,
    Game_Message = 3,
    Game_Message_YesNo = 4,
    Game_Message_Reward = 5,
    MapConstructor_CellZonesBrushSetup = 6,
    Game_PerkInfo = 7,
    Game_ParInfo = 8,
    Game_MissionFinished = 9,
    Game_DifChose = 10,
    Game_CabinPar = 11,
    Game_University = 12,
    Game_ProgressShop = 13,
    Game_Settings = 14,
    Game_MissionCheckPointsMapInfo = 15,
    Game_MessageUp = 16,
    Game_WalkerInfo = 17,
    Game_Market = 18,
    Game_MissionNotes = 19,
    Game_Loader = 20,
    Game_MessageTutorial = 21,
    /// <summary>
    /// Numbering jumps from 21 to 24, so 22 and 23 name no dialog.
    /// </summary>
    Game_ProgressShop_KnowedGoods = 24,
}
