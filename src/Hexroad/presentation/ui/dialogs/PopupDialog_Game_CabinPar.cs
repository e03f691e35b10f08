using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The master's hut: one parameter, drawn at every opening, raised by a point for a price.</summary>
public sealed class PopupDialog_Game_CabinPar : PopupDialog_Game_Offer
{
    public Walker_Pars_Kinds par_Kind;

    protected override LocalStrings TitleKey => LocalStrings.Building_CabinPar_n;
    protected override int Price => CabinPar?.price ?? 0;
    // Without a walker to raise, the offer is not taken.
    protected override bool IsAffordable => CabinPar != null && Player_Commands.GetCurWalker() != null && Player_Warehouse_Commands.GetMoney() >= Price;

    protected override string Descr =>
        LSM.S(LocalStrings.Label_CabinPar_Descr1) + "'" + ParName + "'.\n\n"
        + LSM.S(IsAffordable ? LocalStrings.Label_CabinPar_Descr2 : LocalStrings.Label_CabinPar_NoMoney);

    // Empty before a parameter is drawn (opened without a hut).
    string ParName => Walkers_Manager.I?.pars_Dict.dict.GetValueOrDefault(par_Kind)?.Name ?? "";

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        if (CabinPar is { } core)
            par_Kind = core.GetPar();
        UpdateView();
    }

    protected override void ProcessBuy() => CabinPar?.ProcessBuy(par_Kind);
}
