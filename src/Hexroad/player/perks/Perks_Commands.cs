using Hexroad.Core;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;

namespace Hexroad.Player.Perks;

public static class Perks_Commands
{
    public static sPerk? S(Perks_Kinds kind) => Walkers_Manager.I.perks_Dict.S(kind);

    /// <summary>The walker's perks, in its order, that the bar can start.</summary>
    public static List<Perks_Kinds> GetActivePerks(Walker walker) =>
        walker.Perks.list.Where(p => S(p)?.isActive == true).ToList();

    public static List<Perks_Kinds> GetCashedActivePerks(Walker walker) => Player_Manager.I.walkersActivePerks.GetActivePerks(walker);

    /// <summary>The bar has checked the turn state, the list and the processor; every processor acts for the current walker.</summary>
    public static void ProcessSelectActivePerk(Walker walker, Perks_Kinds perk)
    {
        ActionCommands.OnStartPlayerAction();
        S(perk)?.checkProc.Do();
    }

    /// <summary>The automatic perks the walker owns that apply now, in table order.</summary>
    public static List<I_PerkCheckProc> GetAutoPerksForCheck(Walker walker) =>
        Walkers_Manager.I.perks_Dict.dict.Values
            .Where(p => p.checkProc.IsAutoPerk() && walker.Perks.Contains(p.kind) && p.checkProc.CheckPerk(walker, walker.Cell.cell))
            .Select(p => p.checkProc)
            .ToList();

    public static bool CheckPerk(Perks_Kinds perk, Walker walker, Cell? cell) => S(perk)?.checkProc.CheckPerk(walker, cell) ?? false;

    public static void ShowPerkInfo(Perks_Kinds perk) => GameDialogs.Open(PopUpDialogKinds.Game_PerkInfo, perk);

    public static Perks_Kinds GetSelectedPerk(Walker walker) => Player_Manager.I.walkersActivePerks.GetSelectedPerk(walker);

    public static bool IsPerkSelected(Walker walker, Perks_Kinds perk) => perk == GetSelectedPerk(walker);
}
