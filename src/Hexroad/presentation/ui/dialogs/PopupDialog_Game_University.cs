/*
 * Fills in the offer dialog for a university: price and purchase come from the building, the level
 * limit from the current walker. Each value is computed on read, so it follows the present money
 * and level.
 */
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The university: a level for a price, while the walker is below the top level.</summary>
public sealed class PopupDialog_Game_University : PopupDialog_Game_Offer
{
    protected override LocalStrings TitleKey => LocalStrings.Building_University_n;
    protected override int Price => University?.price ?? 0;

    /// <summary>
    /// No current walker counts as the top level, which blocks the purchase.
    /// </summary>
    static bool IsMaxLevel => Player_Commands.GetCurWalker() is not Walker walker || Walker_Commands_Exp.IsMaxLevel(walker);

    protected override bool IsAffordable => University != null && Player_Warehouse_Commands.GetMoney() >= Price && !IsMaxLevel;

    /// <summary>
    /// The level is tested before money: a walker at the top who is also short of money gets the
    /// top-level text.
    /// </summary>
    protected override string Descr => LSM.S(
        IsAffordable ? LocalStrings.Label_University_Descr
        : IsMaxLevel ? LocalStrings.Label_University_MaxLevel
        : LocalStrings.Label_University_NoMoney);

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        UpdateView();
    }

    protected override void ProcessBuy() => University?.ProcessBuy();
}
