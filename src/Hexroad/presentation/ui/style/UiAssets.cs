using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Style;

/// <summary>Fills the shared interface sprites with pictures in the game's style.</summary>
public static class UiAssets
{
    public static void FillCommon(AssetsCommon assets, Engine engine)
    {
        assets.S_Dif_A = UiSprites.DifGem(engine, active: true);
        assets.S_Dif_P = UiSprites.DifGem(engine, active: false);
        assets.sRadioYes = UiSprites.Radio(engine, on: true);
        assets.sRadioNo = UiSprites.Radio(engine, on: false);
        assets.sElementOkActive = UiSprites.OkMark(engine, active: true);
        assets.sElementOkPassive = UiSprites.OkMark(engine, active: false);
        assets.sBG_ShortMes_Good = UiSprites.ShortMessage(engine, good: true);
        assets.sBG_ShortMes_Bad = UiSprites.ShortMessage(engine, good: false);
        assets.sPerkBG_Active = UiSprites.PerkSlot(engine, PerkSlotLooks.Active);
        assets.sPerkBG_Recharge = UiSprites.PerkSlot(engine, PerkSlotLooks.Recharge);
        assets.sPerkBG_NotActive = UiSprites.PerkSlot(engine, PerkSlotLooks.NotActive);
        assets.sPerkBG_Blocked = UiSprites.PerkSlot(engine, PerkSlotLooks.Blocked);
        assets.ColorMainText = Palette.Text;
        assets.ColorYes = Palette.Good;
        assets.ColorNo = Palette.Bad;
    }

    /// <summary>Cells light green or red while an item is dragged; the craft colours of the items book.</summary>
    public static void FillCells(Player.Items.InventoryCells_Assets assets, Engine engine)
    {
        assets.S_Normal = UiSprites.Panel(engine, PanelKinds.Inset);
        assets.S_Av_For_Drag = assets.S_Not_Av_For_Drag = UiSprites.CellLit(engine);
        assets.C_Normal = Palette.GoldDark;
        assets.C_Av_For_Drag = new Color(120, 230, 96);
        assets.C_Not_Av_For_Drag = new Color(236, 84, 64);
        assets.C_Craft_A = Palette.Good;
        // Dark on the passive button: a light tick there read as "can be made".
        assets.C_Craft_P = new Color(60, 56, 52);
    }
}
